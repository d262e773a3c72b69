/*
 * Shows one element per reward in the block it receives and passes the claim on. Initialize
 * rebuilds the elements from the show data, and Show attaches the button. A click lets
 * DailyRewardManager collect the reward and then hides the popup.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.DailyRewards;

/// <summary>The block of the calendar that holds today's reward, and the button that claims it.</summary>
public sealed class BaseDailyRewardScreen : PopupBase
{
    [Authored]
    internal DailyRewardScreenElement rewardElementTemplate = null!;

    [Authored]
    internal Transform rewardElementsRoot = null!;

    [Authored]
    internal Button claimButton = null!;

    private readonly List<DailyRewardScreenElement> _elements = [];

    public IReadOnlyList<DailyRewardScreenElement> Elements => _elements;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not DailyRewardScreenInfo info)
            return;

        foreach (var old in _elements)
            old.Object.DestroyNow();
        _elements.Clear();

        var stack = info.dailyRewardsStack;
        for (var i = 0; i < stack.stack.Count; i++)
        {
            var element = rewardElementTemplate.Copy(rewardElementsRoot);
            // The position against the current index picks the state: with 9 rewards and index 3,
            // elements 0 to 2 are Received, 3 is CurrentReceive and 4 to 8 are NotReceived.
            var current = stack.currentRewardIndexInStack;
            element.Initialize(
                stack.stack[i],
                i < current ? DailyRewardStates.Received
                    : i == current ? DailyRewardStates.CurrentReceive
                    : DailyRewardStates.NotReceived
            );
            _elements.Add(element);
        }
    }

    public override void Show()
    {
        base.Show();
        claimButton.Clicked -= OnClaimButtonDown;
        claimButton.Clicked += OnClaimButtonDown;
    }

    public void OnClaimButtonDown()
    {
        // Detached before claiming, because RewardClaimed moves on to the next reward and a second
        // click would collect that one too.
        claimButton.Clicked -= OnClaimButtonDown;
        DailyRewardManager.Instance.RewardClaimed();
        ScreensManager.Instance.HidePopup(this);
    }

    protected override void Hide()
    {
        base.Hide();
        claimButton.Clicked -= OnClaimButtonDown;
    }
}
