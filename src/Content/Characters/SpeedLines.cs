/*
 * Hangs a tunnel of thin streaks on the view and slides it backwards in a loop. Pattern scatters
 * one length of streaks around the forward axis; AddTo lines up four such lengths and moves them
 * by exactly one per round, so the end of a round looks like its start. The object is returned
 * switched off, and its owner has to activate it.
 */
using Quorvane.Content.Modelling;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Characters;

/// <summary>The streaks that rush past the edges of the view during a jump.</summary>
internal static class SpeedLines
{
    private const string Streaks = "Streaks";
    private const int StreaksPerLength = 16;
    private const int Lengths = 4;

    /// <summary>The pattern repeats after this many metres, so that sliding it back by as much loops without a seam.</summary>
    private const float Length = 3;

    private const float GoldenAngle = 137.5f;

    public static SceneObject AddTo(SceneObject view)
    {
        var lines = view.AddChild(nameof(SpeedLines));
        var air = Assets.Once(
            nameof(SpeedLines),
            () =>
                new Material
                {
                    IsLit = false,
                    Blending = Blending.Transparent,
                    Color = Color.White.WithAlpha(0.55f),
                }
        );
        lines.AddChild(Streaks).Show(Pattern().Repeated(Lengths, Vectors.Forward * Length), air).CastsShadows = false;

        // The speed has to be constant, or the streaks would pulse once a round: 3 m in 0.16 s is
        // 18.75 m/s.
        var rush = AnimationClip
            .Loop("Rush", 0.16f)
            .Linear()
            .Move(Streaks, (0, Vector3.Zero), (0.16f, Vectors.Back * Length));
        lines.Add(new Animator { Machine = StateMachine.Playing(rush) });
        lines.SetActive(false);
        return lines;
    }

    private static Shape Pattern()
    {
        var streak = Shapes.Lathe([(0.001f, -0.6f), (0.011f, 0), (0.001f, 0.6f)], sides: 3).AlongZ();
        // Moving a streak out along X before turning it about Z swings it round the axis. Streak 4
        // sits 1.35 m out, 0.75 m along and at 550 degrees, which is 190, before the scaling makes
        // the ring a tall oval.
        return Shape.Combine(
            Enumerable
                .Range(0, StreaksPerLength)
                .Select(i =>
                    streak
                        .At(1.1f + i % 3 * 0.25f, 0, Length * i / StreaksPerLength)
                        .Turned(0, 0, i * GoldenAngle)
                        .Scaled(0.9f, 1.4f, 1)
                )
        );
    }
}
