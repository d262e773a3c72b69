/*
 * Shows the reward from its show info as a formatted amount and collects it, at a changed
 * multiplier, once a video has been watched. Initialize keeps the reward, Show connects the
 * button, CollectByAd asks for the video, and Hide disconnects the button and drops the reward.
 * The video's answer may come late, so it checks _reward before it pays.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Features.OfflineReward;

/// <summary>Tells what the time away paid, and offers a video that pays it several times over.</summary>
public sealed class OfflineRewardPopup : PopupBase
{
    [Authored]
    internal TextUniversal _rewardText = null!;

    [Authored]
    internal string _rewardTextFormat = "{0}";

    [Authored]
    internal Button? _collectByAdButton;

    /// <summary>How many times the amount the player has in all after the video.</summary>
    [Authored]
    internal int _rewardMultiplier = 3;

    private bool _hasAdButton;
    private MainCurrencyRewardSO? _reward;

    public override void Create()
    {
        base.Create();
        _hasAdButton = _collectByAdButton is not null;
    }

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not OfflineRewardScreenShowInfo { Reward: { } reward })
            return;

        _reward = reward;
        _rewardText.Text = string.Format(
            CultureInfo.InvariantCulture,
            _rewardTextFormat,
            reward.AmountToAdd.BigNumberToString(1000f)
        );
    }

    public override void Show()
    {
        base.Show();
        if (_hasAdButton)
        {
            // Removing first keeps a second Show without a Hide from connecting the button twice,
            // which would ask for two videos on one click.
            _collectByAdButton!.Clicked -= CollectByAd;
            _collectByAdButton.Clicked += CollectByAd;
        }
    }

    public void CollectByAd() =>
        AdvertisementManager.Instance.ShowVideo(
            [MethodImpl(OwnFrame.Kept)]
            (success) =>
            {
                // A popup that hid before the answer came holds nothing to grant.
                if (!success || _reward is not { } reward)
                    return;

                var multiplier = reward.RewardMultiplier;
                // One share is left out because the total counts the plain amount too: with 3 and
                // a multiplier of 1, this collects 2 shares. The reward object's own multiplier is
                // put back afterwards, so the change lasts for this one Collect.
                reward.RewardMultiplier = multiplier * (_rewardMultiplier - 1);
                reward.Collect();
                reward.RewardMultiplier = multiplier;
                ClosePopup();
            },
            SnakeCaseScreenName
        );

    protected override void Hide()
    {
        base.Hide();
        _reward = null;
        _collectByAdButton?.Clicked -= CollectByAd;
    }
}
