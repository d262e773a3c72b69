using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;

namespace Quorvane.Content.Screens.Shop;

/// <summary>The menu's way into the shop. Its badge shows until the shop is first opened, then whenever something there is affordable.</summary>
public static class ShopEntrance
{
    private const float Size = 190f;

    public static void AddTo(GameScreen hud, RectTransform menu)
    {
        var button = menu.BlankButton("Shop", Tone.Money)
            .Sized(Size, Size + 20f)
            .At(Anchor.Left, UiTheme.Margin + Size / 2f, 170f);
        var content = button.Top().Column("Content", 0f);
        content.Icon(Icons.Cart, 110f);
        content.Caption("shop.open", TextStyle.Small).Hugging();
        var badge = button.Badge();
        button.With(new GoToShopButton { button = button, _shopSectionIndex = ShopScreen.GunsSection });
        button.With(
            new SkinShopButtonNotificationController
            {
                button = button,
                _type = typeof(WeaponShopScreen),
                _notificationImage = button.Switch([badge]),
            }
        );
        hud._weaponsShopSwitcher = Switches.Between([button]);
    }
}
