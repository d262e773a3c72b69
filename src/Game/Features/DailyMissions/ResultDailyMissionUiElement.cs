/*
 * Wraps the ordinary claim in a chest opening and delays it until the chest has had time to play.
 * A progress change schedules a check, which calls Claim if the mission is complete and unclaimed
 * by then. Claim blocks the UI, starts the animations and leaves the claim itself to the base
 * class once the delay ends. The element may be given another mission meanwhile, so both paths
 * compare the mission they captured with the current one.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Particles;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>The mission of missions: a chest that opens by itself once every other mission is done.</summary>
public sealed class ResultDailyMissionUiElement : CommonDailyMissionUiElement
{
    public const string OpenTrigger = "Open";

    [Authored]
    internal Animator? _chestAnimator;

    [Authored]
    internal ParticleSystem? _chestOpeningEffect;

    [Authored]
    internal float _spawnChestEffectDelay = 0.25f;

    [Authored]
    internal float _collectRewardDelay = 1f;

    [Authored]
    internal float _autoOpeningDelay = 1f;

    [Authored]
    internal DynamicUiElement? _resultRootAnimation;

    [Authored]
    internal SwitchableUiElementBase? _showSwitchableUiElement;

    [Authored]
    internal DynamicUiElementsSequence? _resultClaimAnimationSequence;

    /// <summary>
    /// Set from the start of Claim until its delayed callback ends, so further claims are ignored
    /// while IsClaimed is still false.
    /// </summary>
    private bool _isOpening;

    public override void Initialize(DailyMissionBase mission)
    {
        base.Initialize(mission);
        _isOpening = false;
        if (_resultClaimAnimationSequence is not null)
        {
            _resultClaimAnimationSequence.Create();
            _resultClaimAnimationSequence.ForceSetTargetValue(AnimationTargetValueType.Start);
        }
        _resultRootAnimation?.ForceSetTargetValue(
            mission.IsClaimed ? AnimationTargetValueType.Target : AnimationTargetValueType.Start
        );
        _chestOpeningEffect?.Object.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        _showSwitchableUiElement?.SwitchActivity(Mission is { IsCompleted: false });
    }

    public override void Hide()
    {
        base.Hide();
        _showSwitchableUiElement?.SwitchActivity(false);
        _chestOpeningEffect?.Object.SetActive(false);
    }

    public override void Claim()
    {
        if (Mission is not { IsClaimed: false } mission || _isOpening)
            return;

        _isOpening = true;
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        _chestAnimator?.SetTrigger(OpenTrigger);
        _resultClaimAnimationSequence?.AnimateShow();
        if (_chestOpeningEffect is { } effect)
        {
            DelayManager.Instance.ExecuteInTime(
                _spawnChestEffectDelay,
                () =>
                {
                    effect.Clear();
                    effect.Object.SetActive(true);
                }
            );
        }

        // With the default delays the effect appears at 0.25 and the claim follows at 1. The UI is
        // unblocked even if the mission has changed, or the block set above would stay.
        DelayManager.Instance.ExecuteInTime(
            _collectRewardDelay,
            () =>
            {
                // The base version is called because this override would return at once while
                // _isOpening is true.
                if (mission == Mission)
                    base.Claim();
                _isOpening = false;
                ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
            }
        );
    }

    protected override void CurrentMissionBaseOnOnMissionProgressChanged()
    {
        base.CurrentMissionBaseOnOnMissionProgressChanged();
        var mission = Mission;
        DelayManager.Instance.ExecuteInTime(
            _autoOpeningDelay,
            () =>
            {
                // The state is read when the delay ends, not when it was scheduled. Several quick
                // changes each schedule a check, and the guards in Claim let one of them open the
                // chest.
                if (mission == Mission && mission is { IsCompleted: true, IsClaimed: false })
                    Claim();
            }
        );
    }
}
