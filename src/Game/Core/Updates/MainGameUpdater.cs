/*
 * Passes engine callbacks on to events and to actions listed by FrameUpdateType, so that objects
 * without a component can run each frame. OnFrame first counts down the three slow beats in real
 * time, then runs the default pass; the physics and late callbacks run their own passes. In each
 * pass the event's subscribers go before the listed actions.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Updates;

/// <summary>Brings the frame, the physics step, three slow beats and the program's notices to code outside the scene.</summary>
public sealed class MainGameUpdater : SingletonComponentAutoCreate<MainGameUpdater>
{
    public const float OftenUpdateTime = 1;
    public const float SometimeUpdateTime = 5;
    public const float RarelyUpdateTime = 30;

    /// <summary>
    /// Needs a list for each FrameUpdateType, because AddUpdater, RemoveUpdater and RunPass index
    /// it directly and a missing key throws.
    /// </summary>
    private readonly Dictionary<FrameUpdateType, List<Action>> _updaters = new()
    {
        [FrameUpdateType.Default] = [],
        [FrameUpdateType.Fixed] = [],
        [FrameUpdateType.Late] = [],
    };

    // Below 0, so that every beat falls on the first frame.
    private float _oftenCountdown = -1;
    private float _sometimeCountdown = -1;
    private float _rarelyCountdown = -1;

    public event Action? OftenUpdateEvent;
    public event Action? SometimeUpdateEvent;
    public event Action? RarelyUpdateEvent;
    public event Action? UpdateEvent;
    public event Action? FixedUpdateEvent;
    public event Action? LateUpdateEvent;
    public event Action<bool>? ApplicationPauseEvent;
    public event Action? ApplicationQuitEvent;

    public void AddUpdater(FrameUpdateType updateType, Action action) => _updaters[updateType].Add(action);

    public void RemoveUpdater(FrameUpdateType updateType, Action action) => _updaters[updateType].Remove(action);

    protected override void OnFrame()
    {
        Beat(ref _oftenCountdown, OftenUpdateTime, OftenUpdateEvent);
        Beat(ref _sometimeCountdown, SometimeUpdateTime, SometimeUpdateEvent);
        Beat(ref _rarelyCountdown, RarelyUpdateTime, RarelyUpdateEvent);
        RunPass(UpdateEvent, FrameUpdateType.Default);
    }

    protected override void OnPhysicsStep() => RunPass(FixedUpdateEvent, FrameUpdateType.Fixed);

    protected override void OnLateFrame() => RunPass(LateUpdateEvent, FrameUpdateType.Late);

    protected override void OnApplicationPause(bool isPaused) => ApplicationPauseEvent?.Invoke(isPaused);

    protected override void OnApplicationQuit() => ApplicationQuitEvent?.Invoke();

    private static void Beat(ref float countdown, float period, Action? subscribers)
    {
        // Real time, so the beats go on while the time scale is 0.
        countdown -= Time.RealDelta;
        if (countdown > 0)
            return;

        // Starts a full period again and does not carry over the overshoot: a 12-second frame
        // gives one 5-second beat, not two. It is set before the call, so a subscriber that throws
        // does not make the beat repeat on the next frame.
        countdown = period;
        subscribers?.Invoke();
    }

    private void RunPass(Action? subscribers, FrameUpdateType updateType)
    {
        subscribers?.Invoke();
        var actions = _updaters[updateType];
        // Count is read again on each turn, so an action added during the pass runs in that same
        // pass.
        for (var i = 0; i < actions.Count; i++)
            actions[i]();
    }
}
