using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Prices;

/// <summary>Pays coins for a rewarded video.</summary>
public sealed class ButtonGetAdMoney : ButtonBase
{
    [Authored]
    internal MainCurrencyRewardSO _adReward = null!;

    [Authored]
    internal TextUniversal _adMoneyText = null!;

    [Authored]
    internal string _adPlacement = "get_money";

    /// <summary>On while there is a network and a video left to watch.</summary>
    [Authored]
    internal SwitchableUiElementBase _switchable = null!;

    /// <summary>How many videos pay each time it is shown; 0 or less sets no limit.</summary>
    [Authored]
    internal int _availableCollectsCount = -1;

    private int _leftCollectsCount;

    public override void Show()
    {
        base.Show();
        _leftCollectsCount = _availableCollectsCount > 0 ? _availableCollectsCount : int.MaxValue;
        Refresh();
    }

    public void Refresh()
    {
        _adMoneyText.Text = string.Format(GameContainer.Instance.TextsSettings.GetMoneyForAd, _adReward.Amount);
        _switchable.SwitchActivity(NetworkManager.Instance.HasNetwork && _leftCollectsCount > 0);
    }

    protected override void Click()
    {
        base.Click();
        AdvertisementManager.Instance.ShowVideo(FinishVideo, _adPlacement);
    }

    private void FinishVideo(bool isWatched)
    {
        if (!isWatched)
            return;

        _adReward.Collect();
        _leftCollectsCount--;
        Refresh();
    }
}
