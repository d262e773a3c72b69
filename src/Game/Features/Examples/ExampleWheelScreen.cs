/*
 * Runs a reward wheel whose first spin is free and whose later spins each follow a successful
 * video. Both buttons lead to Spin, which uses up the free spin if asked, starts the wheel and
 * refreshes the buttons. The wheel's OnRewarded event later brings the index of the slice won,
 * from which the result text and, for a chest, a popup are made. The buttons do not follow the
 * wheel by themselves, so RefreshButtons has to run after each change.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.Wheel;
using Quorvane.Game.Ui.Chests;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Examples;

/// <summary>The reward wheel: one free spin, then one for each video watched.</summary>
public sealed class ExampleWheelScreen : MonetizationBaseScreen
{
    public const string SpinPlacement = "wheel_spin";

    [Authored]
    internal RewardWheel _wheel = null!;

    [Authored]
    internal Button _spinButton = null!;

    [Authored]
    internal Button _spinForVideoButton = null!;

    [Authored]
    internal TextUniversal _resultText = null!;

    [Authored]
    internal string _resultFormat = "You won {0}!";

    /// <summary>
    /// Held by this screen object and not saved; once the free spin is used, nothing here sets it
    /// back.
    /// </summary>
    private bool _hasFreeSpin = true;

    public RewardWheel Wheel => _wheel;

    public override void Create()
    {
        base.Create();
        _wheel.Initialize(0);
        _wheel.OnRewarded += Rewarded;
        _spinButton.Clicked += () => Spin(isFree: true);
        _spinForVideoButton.Clicked += () =>
            AdvertisementManager.Instance.ShowVideo(
                success =>
                {
                    // A video without success starts nothing, and the video button stays for
                    // another try.
                    if (success)
                        Spin(isFree: false);
                },
                SpinPlacement
            );
    }

    public override void Show()
    {
        base.Show();
        _resultText.Text = "";
        RefreshButtons();
    }

    private void Spin(bool isFree)
    {
        // Checked here as well as on the buttons, because the video's callback comes later than
        // the press that asked for it.
        if (_wheel.IsSpinning || (isFree && !_hasFreeSpin))
            return;

        if (isFree)
            _hasFreeSpin = false;
        _resultText.Text = "";
        _wheel.StartSpin(-1);
        RefreshButtons();
    }

    private void Rewarded(int index)
    {
        var reward = _wheel.Configuration.sliceConfigurations[index].reward;
        // With the default format, a reward whose text is "50 coins" reads "You won 50 coins!".
        _resultText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, _resultFormat, reward.Text);
        RefreshButtons();
        if (reward is ChestReward chest)
        {
            ScreensManager.Instance.ShowPopup<ExampleChestPopup>(
                new ChestPopupShowInfo
                {
                    ChestRewards = [chest],
                    Callback = () => ScreensManager.Instance.HidePopup<ExampleChestPopup>(),
                }
            );
        }
    }

    /// <summary>
    /// Shows exactly one of the two spin buttons, and locks both along with the close button while
    /// the wheel turns, so that the screen is not closed by that button before the reward arrives.
    /// </summary>
    private void RefreshButtons()
    {
        _spinButton.Object.SetActive(_hasFreeSpin);
        _spinForVideoButton.Object.SetActive(!_hasFreeSpin);
        _spinButton.Interactable = _spinForVideoButton.Interactable = !_wheel.IsSpinning;
        closeButton.Interactable = !_wheel.IsSpinning;
    }
}
