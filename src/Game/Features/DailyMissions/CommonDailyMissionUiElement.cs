/*
 * Shows one daily mission and carries its claim and skip through to the reward. Initialize binds a
 * mission and its handlers, Show makes Refresh effective, and Hide unbinds again, so a hidden
 * element needs Initialize before its next Show. The claim button, the delayed auto-claim and a
 * watched skip video all meet in Claim, which grants through FinishClaim, either at once or when
 * the currency flight first lands.
 */
using System.Globalization;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Currencies.Flights;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>One mission in the popup: its target, progress and reward, with claim and skip.</summary>
public class CommonDailyMissionUiElement : Component
{
    public const string SkipPlacement = "skip_daily_mission";

    [Authored]
    internal TextUniversal _missionTargetText = null!;

    [Authored]
    internal TextUniversal _missionProgressText = null!;

    [Authored]
    internal Image _missionProgressBar = null!;

    [Authored]
    internal SwitchableUiElementBase _completeElementsSwitcher = null!;

    [Authored]
    internal SwitchableUiElementBase _claimElementsSwitcher = null!;

    [Authored]
    internal Button? _skipButton;

    [Authored]
    internal Button? _claimButton;

    [Authored]
    internal float _autoClaimDelay = 0.5f;

    [Authored]
    internal Transform _mainCurrencySpawnPoint = null!;

    [Authored]
    internal Transform _rewardRoot = null!;

    [Authored]
    internal DynamicUiElementsSequence? _claimAnimationSequence;

    private DailyMissionBase? _currentMission;
    private bool _isHid = true;
    private RewardUIElementBase? _rewardUiElement;

    // The mission whose claim is under way; a second claim of it does nothing.
    private DailyMissionBase? _claiming;

    public event Action<CommonDailyMissionUiElement>? OnMissionClaimed;
    public event Action<CommonDailyMissionUiElement>? OnTrySkipMission;
    public event Action<CommonDailyMissionUiElement, bool>? OnMissionSkipped;

    public DailyMissionBase? Mission => _currentMission;

    /// <summary>
    /// Call Hide before binding a different mission, because only the new mission's progress
    /// handler is removed here, not the previous one's.
    /// </summary>
    public virtual void Initialize(DailyMissionBase mission)
    {
        _currentMission = mission;
        _claiming = null;
        // Detaching first keeps a repeated Initialize from leaving two handlers on a button;
        // removing an absent handler does nothing.
        DetachInput();
        _claimButton?.Clicked += ClaimButtonOnClick;
        _skipButton?.Clicked += SkipButtonOnclick;
        mission.OnMissionProgressChanged -= CurrentMissionBaseOnOnMissionProgressChanged;
        mission.OnMissionProgressChanged += CurrentMissionBaseOnOnMissionProgressChanged;

        // The reward view is a copy made for the earlier mission, so it is destroyed before a new
        // one is made. A mission without a reward or a template leaves the root without a view.
        if (_rewardUiElement is not null)
            _rewardUiElement.Object.Destroy();
        _rewardUiElement = null;
        if (mission.CurrentRewardInfo?.Reward is { UiElement: { } template } reward)
        {
            _rewardUiElement = template.Copy(_rewardRoot);
            _rewardUiElement.Initialize(reward);
        }

        if (_claimAnimationSequence is not null)
        {
            _claimAnimationSequence.Create();
            // Sets the end state directly: a claimed mission starts in its claimed look, while
            // others are reset from an earlier claim.
            _claimAnimationSequence.ForceSetTargetValue(
                mission.IsClaimed ? AnimationTargetValueType.Target : AnimationTargetValueType.Start
            );
        }
        // Has no effect while the element is hidden; Show refreshes again.
        Refresh();
    }

    public virtual void Show()
    {
        _isHid = false;
        Refresh();
        // A delay of zero or less turns auto-claim off.
        if (_currentMission is { IsCompleted: true, IsClaimed: false } mission && _autoClaimDelay > 0f)
        {
            DelayManager.Instance.ExecuteInTime(
                _autoClaimDelay,
                () =>
                {
                    // Checked again when the delay ends, since by then the element may hold
                    // another mission or the player may have claimed this one by hand.
                    if (mission == _currentMission && mission is { IsCompleted: true, IsClaimed: false })
                        Claim();
                }
            );
        }
    }

    public virtual void Hide()
    {
        _isHid = true;
        _currentMission?.OnMissionProgressChanged -= CurrentMissionBaseOnOnMissionProgressChanged;
        DetachInput();
    }

    public virtual void Refresh()
    {
        if (_isHid || _currentMission is not { } mission)
            return;

        _completeElementsSwitcher.SwitchActivity(mission is { IsCompleted: true, IsClaimed: true });
        _claimElementsSwitcher.SwitchActivity(mission is { IsCompleted: true, IsClaimed: false });
        _missionProgressBar.FillAmount = mission.CurrentProgress;
        _missionProgressText.Text = mission.CurrentProgressText;
        // Without settings the text is just the target number.
        _missionTargetText.Text = string.Format(
            CultureInfo.InvariantCulture,
            mission.MissionSettings?.DailyMissionTarget ?? "{0}",
            mission.TargetValue
        );
    }

    /// <summary>Grants the reward once. A claim under way, or of a claimed mission, does nothing.</summary>
    public virtual void Claim()
    {
        // Completion is not tested here; callers check it or, as the skip does, raise the value to
        // the target first.
        if (_currentMission is not { IsClaimed: false } mission || _claiming == mission)
            return;

        _claiming = mission;
        BeginClaim();
        var universal = ScreensManager.Instance.GetUniversalScreen<CommonUniversalScreen>();
        // The flight needs a currency reward and a panel for it to fly to; otherwise the claim
        // finishes at once.
        if (
            mission.CurrentRewardInfo?.Reward is ICurrencyReward reward
            && universal is not null
            && universal.HasPanel(reward.RewardType)
        )
        {
            // Input stays blocked during the flight and is released in FinishClaim.
            ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
            // The mission is captured, so the landing grants the one that was claimed even if the
            // element has been bound to another.
            universal.PlayCurrencyAnimation(
                reward.RewardType,
                new CurrencyAnimationSpawnInfo { SpawnPosition = _mainCurrencySpawnPoint.Position },
                firstCollideCallback: () => FinishClaim(mission)
            );
        }
        else
            FinishClaim(mission);
    }

    protected virtual void CurrentMissionBaseOnOnMissionProgressChanged() => Refresh();

    /// <summary>Lets the element go of input and plays the claim look.</summary>
    protected void BeginClaim()
    {
        // Progress changes no longer redraw the element from here on; FinishClaim refreshes it
        // once the reward is granted.
        _currentMission?.OnMissionProgressChanged -= CurrentMissionBaseOnOnMissionProgressChanged;
        DetachInput();
        _claimAnimationSequence?.AnimateShow();
    }

    /// <summary>
    /// Stays true after the claim has finished, until the next Initialize clears _claiming.
    /// </summary>
    protected bool IsClaiming => _claiming is not null && _claiming == _currentMission;

    private void FinishClaim(DailyMissionBase mission)
    {
        // The mission may have been claimed elsewhere during the flight, so it is granted only if
        // still open; listeners are told either way.
        if (!mission.IsClaimed)
            mission.ClaimRewardMission();
        OnMissionClaimed?.Invoke(this);
        Refresh();
        ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
    }

    private void DetachInput()
    {
        _claimButton?.Clicked -= ClaimButtonOnClick;
        _skipButton?.Clicked -= SkipButtonOnclick;
    }

    private void ClaimButtonOnClick()
    {
        if (_currentMission is { IsCompleted: true })
            Claim();
    }

    private void SkipButtonOnclick()
    {
        if (_currentMission is not { } mission)
            return;

        // Raised before the video starts, so listeners hear of the attempt whatever its outcome.
        OnTrySkipMission?.Invoke(this);
        AdvertisementManager.Instance.ShowVideo(
            success =>
            {
                if (success)
                {
                    // Reaching the target is what completes the mission. The value goes to the
                    // captured mission, but the claim runs only if the element still shows it.
                    mission.CurrentValue = mission.TargetValue;
                    if (mission == _currentMission)
                        Claim();
                }
                // Raised for a failed video as well, with success false.
                OnMissionSkipped?.Invoke(this, success);
            },
            SkipPlacement
        );
    }
}
