namespace Quorvane.Engine.Animation;

/// <summary>Advances every running animator once a frame, in the order they were enabled.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    private readonly List<Animator> _running = [];
    private readonly List<Animator> _due = [];

    public FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator) => _running.Add(animator);

    public void Remove(Animator animator) => _running.Remove(animator);

    public void Update()
    {
        // Events and behaviours switch animators on and off.
        _due.AddRange(_running);
        foreach (var animator in _due)
        {
            try
            {
                if (animator.IsActiveAndEnabled)
                    animator.Advance(animator.UsesRealTime ? Time.RealDelta : Time.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _due.Clear();
    }
}
