/*
 * Tweens add themselves here when constructed, and Update moves each one on by the frame's game or
 * real delta. Nested tweens are passed over and dropped, since their sequence seeks them.
 */
namespace Quorvane.Engine.Tweens;

/// <summary>Steps the run's tweens in the order they were made.</summary>
internal sealed class TweenRunner : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public FramePhase Phase => FramePhase.Tweens;

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAll(EngineObject target, bool complete)
    {
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (_tweens[i] is { IsNested: false } tween && tween.Target == target)
                tween.Kill(complete);
        }
    }

    public void Update()
    {
        // Tweens made by a callback during the loop are appended beyond this count and first step
        // next frame.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (!_tweens[i].IsNested)
                Step(_tweens[i]);
        }
        _tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }

    private static void Step(Tween tween)
    {
        try
        {
            tween.Elapsed += tween.IsUnscaled ? Time.RealDelta : Time.Delta;
            tween.Seek(tween.Elapsed);
        }
        catch (Exception exception)
        {
            // Killed so that it does not throw again each frame; the loop goes on to the others.
            tween.Kill();
            Log.Exception(exception);
        }
    }
}
