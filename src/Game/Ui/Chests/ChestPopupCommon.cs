/*
 * Takes the player through a series of chests: Initialize picks the first, Open starts its
 * opening, ChestOpened pays the rewards and passes their pieces to the animator, and Rewarded
 * moves on or finishes. The state gates the open buttons and decides which elements show.
 * _currentChestReward is the data of the chest in turn and _currentChest its model, which is
 * missing until a delay has run. Delayed steps compare _currentChestReward with the chest they
 * began with, so that stale ones do nothing. Initialize has to come before Show, which reads the
 * chosen chest.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Features.Chests;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Chests;

/// <summary>Opens a series of 3D chests one after another, and lays out and collects what each one held.</summary>
public class ChestPopupCommon : PopupBase
{
    [Authored]
    internal ObjectsSwitcher _bestRewardSwitcher = new();

    [Authored]
    internal Transform _modelRoot = null!;

    [Authored]
    internal Transform _rewardsSpawnRoot = null!;

    [Authored]
    internal Transform _bestRewardUiRoot = null!;

    [Authored]
    internal Button _skipButton = null!;

    [Authored]
    internal Button _openButton = null!;

    [Authored]
    internal Button _openForAdButton = null!;

    [Authored]
    internal List<ChestPopupElementCommon> _chestPopupElements = [];

    [Authored]
    internal ChestPopupRewardsAnimator _rewardsAnimator = null!;

    /// <summary>Real seconds before the first chest appears.</summary>
    [Authored]
    internal float _chestShowDelay = 0.2f;

    /// <summary>
    /// Counted by ExecuteInTime, not by the unscaled variant that the popup's other two delays use.
    /// </summary>
    [Authored]
    internal float _delayToCreateNewChest = 1f;

    /// <summary>Real seconds between the end of the series and the callback.</summary>
    [Authored]
    internal float _closeDelay = 0.5f;

    private readonly List<RewardUIElementBase> _createdRewards = [];
    /// <summary>
    /// Null until a series is given and again once it has finished.
    /// </summary>
    private ChestReward? _currentChestReward;
    private RewardChestModel? _currentChest;
    private ChestPopupState _chestPopupState;
    private ChestPopupShowInfo? _showInfo;
    /// <summary>
    /// Runs from the end of the series, or a skip, until the callback. While it runs, IsFinishing
    /// blocks both opening and another skip.
    /// </summary>
    private Routine? _finishDelay;
    private RewardUIElementBase? _bestRewardUiElement;

    public ChestPopupState State => _chestPopupState;
    public RewardChestModel? CurrentChest => _currentChest;
    public Button OpenButton => _openButton;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // Data of another type, or with no chests, leaves the fields as they were.
        if (data is not ChestPopupShowInfo { ChestRewards.Count: > 0 } info)
            return;

        DestroyCurrentChest();
        _currentChestReward = info.ChestRewards[0];
        _showInfo = info;
        var chest = _currentChestReward;
        DelayManager.Instance.ExecuteInTimeUnscaled(
            _chestShowDelay,
            () =>
            {
                // During the delay the popup may have been hidden or given another series, and
                // then this chest must not appear.
                if (_currentChestReward == chest && IsActive)
                    CreateChest();
            }
        );
    }

    public override void Show()
    {
        base.Show();
        // Hide leaves the reward pieces in place, so those of a showing that ended midway are
        // removed here.
        foreach (var reward in _createdRewards)
            reward.Object.Destroy();
        _createdRewards.Clear();
        _skipButton.Clicked += Skip;
        _openButton.Clicked += Open;
        _openForAdButton.Clicked += OpenForAd;
        var hasBest = _currentChestReward is { BestUiElement: not null } chest && chest.BestReward.Reward is not null;
        _bestRewardSwitcher.SwitchActivity(hasBest, isForce: true);
        SetState(ChestPopupState.Closed);
    }

    protected override void Hide()
    {
        base.Hide();
        _skipButton.Clicked -= Skip;
        _openButton.Clicked -= Open;
        _openForAdButton.Clicked -= OpenForAd;
        // Hiding the popup before the close delay is over drops the callback.
        _finishDelay?.Stop();
        _finishDelay = null;
        _bestRewardSwitcher.SwitchFullActivity(false);
    }

    /// <summary>Every chest of the series counts as having given its best.</summary>
    protected virtual void BestRewardCollected()
    {
        foreach (var chest in _showInfo?.ChestRewards ?? [])
            chest.Collected(true);
    }

    protected virtual void FinishCollect()
    {
        _finishDelay?.Stop();
        // Read now and not when the delay ends, so that a new Initialize in between can't swap the
        // callback.
        var callback = _showInfo?.Callback;
        _finishDelay = DelayManager.Instance.ExecuteInTimeUnscaled(_closeDelay, () => callback?.Invoke());
    }

    /// <summary>The series is over, or was skipped and waits for its close delay.</summary>
    private bool IsFinishing => _chestPopupState == ChestPopupState.Finish || _finishDelay is { IsRunning: true };

    private void SetState(ChestPopupState state)
    {
        _chestPopupState = state;
        if (state == ChestPopupState.Finish)
            FinishCollect();
        foreach (var element in _chestPopupElements)
            element.ApplyNewState(state);
    }

    private void CreateChest()
    {
        DestroyCurrentChest();
        // Without a model _currentChest stays null, and CanOpen stays false with it.
        if (_currentChestReward?.ChestModel is not { } template)
            return;

        _currentChest = template.Copy(_modelRoot);
        _currentChest.OnChestOpened += ChestOpened;
        if (_currentChestReward.BestUiElement is { } best)
        {
            _bestRewardUiElement = best.Copy(_bestRewardUiRoot);
            _bestRewardUiElement.Initialize(_currentChestReward);
        }
    }

    private void DestroyCurrentChest()
    {
        if (_currentChest is not null)
        {
            // Unsubscribed before the model goes, so that a late event from it can't be taken for
            // the next chest's opening.
            _currentChest.OnChestOpened -= ChestOpened;
            _currentChest.Object.Destroy();
            _currentChest = null;
        }
        if (_bestRewardUiElement is not null)
        {
            _bestRewardUiElement.Object.Destroy();
            _bestRewardUiElement = null;
        }
    }

    /// <summary>Ignored until the chest is there, and while it opens or the series finishes.</summary>
    private void Open()
    {
        if (!CanOpen)
            return;

        SetState(ChestPopupState.Opening);
        _currentChest.Open();
    }

    private void OpenForAd()
    {
        if (!CanOpen)
            return;

        // CanOpen is checked above so that no video is shown in vain, and again inside Open,
        // because the popup may have changed while the video ran. An unsuccessful video leaves the
        // chest closed.
        AdvertisementManager.Instance.ShowVideo(
            success =>
            {
                if (success)
                    Open();
            },
            SnakeCaseScreenName
        );
    }

    /// <summary>
    /// Tells the compiler that _currentChest is not null after a true result, which Open relies on.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_currentChest))]
    private bool CanOpen =>
        _currentChest is not null
        && (_chestPopupState is ChestPopupState.Closed or ChestPopupState.ClosedRepeat)
        && !IsFinishing;

    private void ChestOpened()
    {
        // Only an opening that Open began counts. A repeated event finds the state already at
        // Rewarding, so the rewards are not paid twice, and a skip during the opening makes
        // IsFinishing true and stops the payout here.
        if (
            _currentChest is not { } chestModel
            || _currentChestReward is not { } chest
            || _chestPopupState != ChestPopupState.Opening
            || IsFinishing
        )
            return;

        SetState(ChestPopupState.Rewarding);

        // A copy: collecting a reward may change what the chest lists.
        var rewards = chest.Rewards.ToList();
        var best = chest.BestReward.Reward;
        // Holding the best reward ends the series in Rewarded, even when chests are left.
        var heldBest = best is not null && rewards.Contains(best);
        foreach (var reward in rewards)
        {
            // A reward without a piece is not shown, but the loop below still pays it.
            if (reward.UiElement is not { } template)
                continue;
            var element = template.Copy(_rewardsSpawnRoot);
            element.Transform.Position = chestModel.RewardsSpawnPoint.Position;
            element.Initialize(reward);
            _createdRewards.Add(element);
        }

        // Paid, and the opening counted, in the frame in which the chest opens, so that they reach the disk together;
        // the rewards that fly to their counters only show it.
        foreach (var reward in rewards)
            reward.Collect();
        if (heldBest)
            BestRewardCollected();
        chest.Collected(heldBest);

        // The chest is captured, so Rewarded looks up the place of the one that was opened.
        _rewardsAnimator.Play(_createdRewards, () => Rewarded(chest, heldBest));
    }

    private void Rewarded(ChestReward chest, bool heldBest)
    {
        _currentChest?.Close();
        foreach (var element in _createdRewards)
            element.Object.Destroy();
        _createdRewards.Clear();

        var list = _showInfo?.ChestRewards ?? [];
        var index = list.IndexOf(chest);
        // With three chests, index 0 or 1 goes on to the next, while 2 finishes, since 2 >= 3 - 1.
        // An index of -1 means that the current list doesn't hold the chest, and finishes too.
        if (heldBest || index < 0 || index >= list.Count - 1)
        {
            _currentChestReward = null;
            SetState(ChestPopupState.Finish);
            return;
        }

        DelayManager.Instance.ExecuteInTime(
            _delayToCreateNewChest,
            () =>
            {
                if (!IsActive || _currentChestReward != chest)
                    return;
                // The data is set first because CreateChest reads it. The state comes last, as
                // ClosedRepeat is what lets Open through again.
                _currentChestReward = list[index + 1];
                CreateChest();
                SetState(ChestPopupState.ClosedRepeat);
            }
        );
    }

    private void Skip()
    {
        if (IsFinishing)
            return;

        var list = _showInfo?.ChestRewards ?? [];
        // The chest in turn and those after it get a better chance: with four chests and the
        // second in turn, from is 1 and indexes 1 to 3 are raised. With no current chest from
        // equals the count and the loop doesn't run, while a chest missing from the list gives -1,
        // which Max turns into 0.
        var from = _currentChestReward is null ? list.Count : Math.Max(0, list.IndexOf(_currentChestReward));
        for (var i = from; i < list.Count; i++)
            list[i].IncreaseChance();
        // The pieces stay as they are: whoever opened the popup closes it from the callback.
        FinishCollect();
    }
}
