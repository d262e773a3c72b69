/*
 * Keeps a list of playbacks that ends with the current state, with those still fading out below
 * it. Advance enters the first state if nothing plays, takes at most one transition, moves the
 * playbacks on, drops the hidden ones and then sends the events just passed. Sample only reads the
 * list and adds its clips to the mixer by share. Progress counts lengths of the state and is not
 * wrapped, so 2.25 is a quarter into the third round.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Animation;

/// <summary>Plays one layer of one animator: its current state, and those still fading out beneath it.</summary>
internal sealed class LayerPlayer(Animator animator, StateLayer layer, int index)
{
    private const float EmptyStateLength = 1f;

    // The last is the current state.
    private readonly List<Playback> _playbacks = new(4);

    /// <summary>
    /// The factories run anew for each player. States are read only here, so they must all be in
    /// the layer before its player is built: entering a later one finds no entry and throws.
    /// </summary>
    private readonly Dictionary<AnimationState, StateBehaviour[]> _behaviours = layer.States.ToDictionary(
        state => state,
        state => state.Behaviours.Select(create => create()).ToArray()
    );

    public float Weight { get; set; } = layer.Weight;

    public IEnumerable<StateBehaviour> Behaviours => layer.States.SelectMany(state => _behaviours[state]);

    public AnimationStateInfo Info =>
        _playbacks.Count > 0
            ? InfoOf(_playbacks[^1])
            : new AnimationStateInfo(layer.States.Count > 0 ? layer.States[0].Name : "", index, 0, EmptyStateLength);

    /// <summary>
    /// No OnStateExit is called. The next Advance enters the first state again.
    /// </summary>
    public void Reset()
    {
        _playbacks.Clear();
        Weight = layer.Weight;
    }

    /// <summary>
    /// With no fade the new playback is fully present at once, so Enter drops all below it. This
    /// restarts even the state that is already current.
    /// </summary>
    public bool TryPlay(string name, float progress)
    {
        if (layer.Find(name) is not { } state)
            return false;
        Enter(state, fadeSeconds: 0, progress);
        return true;
    }

    public void Advance(float seconds)
    {
        if (_playbacks.Count == 0 && layer.States.Count > 0)
            Enter(layer.States[0], fadeSeconds: 0);
        if (_playbacks.Count == 0)
            return;
        if (NextTransition() is { } transition)
            Enter(transition.Target, transition.FadeSeconds);
        // A behaviour may have switched the object off.
        if (_playbacks.Count == 0)
            return;

        var before = _playbacks[^1];
        // By reference, because Playback is a struct and changes to a copy would be lost. The list
        // must not grow or shrink inside this loop.
        foreach (ref var playback in CollectionsMarshal.AsSpan(_playbacks))
        {
            playback.Progress += seconds * playback.State.Speed / MixOf(playback.State).Length;
            playback.Age += seconds;
            playback.IsFresh = false;
        }
        DropHiddenPlaybacks();
        SendEvents(before, _playbacks[^1].Progress);
    }

    public void Sample(PoseMixer mixer)
    {
        if (Weight <= 0)
            return;
        var left = 1f;
        for (var i = _playbacks.Count - 1; i >= 0; i--)
        {
            var playback = _playbacks[i];
            // Each takes its presence out of what those above left, and the lowest takes the rest,
            // so the shares sum to 1. Two at presence 0.5 above a third give 0.5, 0.25 and 0.25.
            var share = i == 0 ? left : left * playback.Presence;
            left -= share;
            var mix = MixOf(playback.State);
            Add(mixer, mix.First, playback.Progress, share * (1 - mix.SecondShare));
            Add(mixer, mix.Second, playback.Progress, share * mix.SecondShare);
        }
        mixer.EndLayer(Weight);
    }

    private static void Add(PoseMixer mixer, AnimationClip? clip, float progress, float share)
    {
        if (clip is not null)
            mixer.Add(clip, clip.Length * (clip.Loops ? Scalar.Repeat(progress, 1) : Scalar.Clamp01(progress)), share);
    }

    private StateTransition? NextTransition()
    {
        var current = _playbacks[^1];
        foreach (var transition in layer.FromAny)
        {
            // Without a trigger to use up, a condition that stays true would restart the current
            // state on every Advance.
            var mayEnter = transition.Target != current.State || transition.IsTriggered;
            if (mayEnter && transition.TryTake(animator.Parameters, current.Progress))
                return transition;
        }
        foreach (var transition in current.State.Transitions)
        {
            if (transition.TryTake(animator.Parameters, current.Progress))
                return transition;
        }
        return null;
    }

    private void Enter(AnimationState state, float fadeSeconds) =>
        Enter(state, fadeSeconds, state.StartsAnywhere ? Rng.Value : 0);

    private void Enter(AnimationState state, float fadeSeconds, float progress)
    {
        // Copied before the drop, since a cut removes the playback that OnStateExit must still
        // describe.
        Playback? left = _playbacks.Count > 0 ? _playbacks[^1] : null;
        var entered = new Playback(state, fadeSeconds) { Progress = progress, IsFresh = true };
        _playbacks.Add(entered);
        DropHiddenPlaybacks();
        if (left is { } old)
        {
            foreach (var behaviour in _behaviours[old.State])
                behaviour.OnStateExit(animator, InfoOf(old));
        }
        foreach (var behaviour in _behaviours[state])
            behaviour.OnStateEnter(animator, InfoOf(entered));
    }

    private void DropHiddenPlaybacks()
    {
        var lowestShown = _playbacks.Count - 1;
        while (lowestShown > 0 && _playbacks[lowestShown].Presence < 1)
            lowestShown--;
        _playbacks.RemoveRange(0, lowestShown);
    }

    private void SendEvents(Playback before, float progress)
    {
        if (MixOf(before.State).Leading is not { } clip)
            return;
        for (var i = 0; i < clip.Events.Count; i++)
        {
            var due = clip.Events[i].Time / clip.Length;
            // Moves the event to its latest round that is not past the progress: 0.25 at progress
            // 2.3 becomes 0.25 + floor(2.05) = 2.25. The bound of 0 keeps the first round from
            // going negative.
            if (clip.Loops)
                due += MathF.Max(0, MathF.Floor(progress - due));
            // The start of a step is left out, as the step before included it. A fresh playback
            // had none before, so an event at its very start counts.
            var isAhead = due > before.Progress || (before.IsFresh && due == before.Progress);
            if (isAhead && due <= progress)
                animator.Send(clip.Events[i].Key);
        }
    }

    private AnimationStateInfo InfoOf(Playback playback) =>
        new(playback.State.Name, index, playback.Progress, MixOf(playback.State).Length);

    private ClipMix MixOf(AnimationState state)
    {
        var clips = state.Clips;
        if (clips.Length == 0)
            return default;
        if (clips.Length == 1)
            return new ClipMix(animator.Overrides.Resolve(clips[0].Clip), null, 0);
        var value = animator.Parameters[state.BlendParameter];
        // Stops at the first mark not below the value, or at the last. Marks 0, 2 and 5 with value
        // 3 give upper 2 and a second share of 1/3.
        var upper = 1;
        while (upper < clips.Length - 1 && clips[upper].At < value)
            upper++;
        return new ClipMix(
            animator.Overrides.Resolve(clips[upper - 1].Clip),
            animator.Overrides.Resolve(clips[upper].Clip),
            Scalar.InverseLerp(clips[upper - 1].At, clips[upper].At, value)
        );
    }

    private record struct Playback(AnimationState State, float FadeSeconds)
    {
        public float Progress { get; set; }

        public float Age { get; set; }

        public bool IsFresh { get; set; }

        /// <summary>
        /// A fade of 0 is complete at age 0, which also avoids dividing by it.
        /// </summary>
        public readonly float Presence => Age >= FadeSeconds ? 1 : Scalar.SmoothStep(Age / FadeSeconds);
    }

    private readonly record struct ClipMix(AnimationClip? First, AnimationClip? Second, float SecondShare)
    {
        public AnimationClip? Leading => SecondShare > 0.5f ? Second : First;

        public float Length =>
            First is null ? EmptyStateLength : Scalar.Lerp(First.Length, (Second ?? First).Length, SecondShare);
    }
}
