/*
 * Drives a shop button's badge from a saved first-press flag and the shop screen's own news.
 * Create loads the flag and follows the screen's section refreshes, Show updates the badge, and
 * the first click clears the flag for good.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>A shop button whose badge shows until the shop was first opened, and after that when the shop has news.</summary>
public sealed class SkinShopButtonNotificationController : ButtonBase
{
    private const string KeyPrefix = "is_first_show_shop_";

    /// <summary>The shop screen's class.</summary>
    [Authored]
    internal Type? _type;

    [Authored]
    internal SwitchableUiElementBase _notificationImage = null!;

    private string _key = "";
    private bool _isFirstShow;
    private ShopScreenBase? _shop;

    public override void Create()
    {
        base.Create();
        // Derived from the screen's class, so buttons to the same shop share one flag. Without a
        // type the key ends in "(none)".
        _key = KeyPrefix + (_type?.FullName ?? "(None)").ToLowerInvariant();
        _isFirstShow = SaveStore.LoadOrDefault(_key, true);
        _shop = ScreensManager.Instance.GetScreenByType(_type) as ShopScreenBase;
        _shop?.OnSectionRefresh += RefreshBadge;
    }

    public override void Show()
    {
        base.Show();
        // Another button with the same key may have cleared the flag meanwhile; once false, it is
        // not read again.
        if (_isFirstShow)
            _isFirstShow = SaveStore.LoadOrDefault(_key, true);
        RefreshBadge();
    }

    protected override void Click()
    {
        if (!_isFirstShow)
            return;

        SaveStore.Save(_key, false);
        _isFirstShow = false;
    }

    private void RefreshBadge()
    {
        // Without a shop screen the badge keeps its present look.
        if (_shop is not null)
            _notificationImage.SwitchActivity(_isFirstShow || _shop.CanNotify);
    }
}
