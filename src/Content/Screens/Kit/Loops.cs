using Quorvane.Engine.Animation;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Small motions that repeat while a piece is shown. They run on real time.</summary>
public static class Loops
{
    public static T Pulsing<T>(this T piece, float scale = 1.07f, float seconds = 1.1f)
        where T : Component =>
        piece.Playing(
            $"Pulse {scale} {seconds}",
            seconds,
            clip => clip.Scale("", (0f, 1f), (seconds / 2f, scale), (seconds, 1f))
        );

    public static T Spinning<T>(this T piece, float seconds = 14f)
        where T : Component =>
        piece.Playing($"Spin {seconds}", seconds, clip => clip.Spin("", new Vector3(0f, 0f, -360f)));

    /// <summary>Repeats the clip of this name, which <paramref name="key"/> fills the first time.</summary>
    public static T Playing<T>(this T piece, string name, float seconds, Func<AnimationClip, AnimationClip> key)
        where T : Component
    {
        var machine = Assets.Once($"Loop/{name}", () => StateMachine.Playing(key(AnimationClip.Loop(name, seconds))));
        piece.With(new Animator { Machine = machine, UsesRealTime = true });
        return piece;
    }
}
