namespace Quorvane.Game.Advertising.Ui;

/// <summary>Asks for a rewarded video that pays nothing.</summary>
public sealed class TestAdRewardedButton : TestAdButtonBase
{
    protected override void Click()
    {
        base.Click();
        AdvertisementManager.Instance.ShowVideo(null, _placement);
    }
}
