namespace Quorvane.Engine.Animation;

/// <summary>The clips one animator plays in place of its machine's. A slot is the name of the clip it replaces.</summary>
public sealed class ClipOverrides
{
    private readonly Animator _animator;
    private readonly Dictionary<AnimationClip, AnimationClip> _replacements = [];

    internal ClipOverrides(Animator animator) => _animator = animator;

    /// <summary>The clip that the slot plays; none for an unknown slot. Setting none brings back the machine's own.</summary>
    public AnimationClip? this[string slot]
    {
        get => Originals(slot).Select(Resolve).FirstOrDefault();
        set
        {
            foreach (var original in Originals(slot))
                _replacements[original] = value ?? original;
        }
    }

    internal AnimationClip Resolve(AnimationClip clip) => _replacements.TryGetValue(clip, out var other) ? other : clip;

    private IEnumerable<AnimationClip> Originals(string slot) =>
        from layer in _animator.Machine.Layers
        from state in layer.States
        from entry in state.Clips
        where entry.Clip.Name == slot
        select entry.Clip;
}
