/*
 * Draws small looping demonstrations of a tap, a swipe and a drag for the hints on the play
 * screen. Each gesture makes a node under the parent, adds its ornaments, calls WithPointer for
 * the hand and mouse, and then plays a clip that moves the pointer. Clips find their targets by
 * node name, so the names in a clip must match those given to the nodes. Each clip ends with the
 * pointer where it began, so a repeat shows no jump.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;

namespace Quorvane.Content.Screens.Play;

/// <summary>A pointer that acts out a way to shoot, by turns as a finger and as a mouse.</summary>
public static class Gestures
{
    /// <summary>
    /// The length of a tap or a swipe. The drag's lap and the pointer's change of shape are
    /// multiples of it, which keeps them in step.
    /// </summary>
    private const float Seconds = 1.2f;
    private const float PointerSize = 170f;
    private const int EightKeys = 16;

    /// <summary>
    /// Reads and writes the alpha of a CanvasGroup, so a node that a clip fades with it must carry
    /// one, as Ripple and Cut do.
    /// </summary>
    private static readonly AnimatedProperty Opacity = AnimatedProperty.Number<CanvasGroup>(
        "Alpha",
        group => group.Alpha,
        (group, alpha) => group.Alpha = alpha
    );

    public static RectTransform Tap(this Component parent)
    {
        var gesture = parent.Node("Tap");
        // Starts unseen and is added before the pointer. The clip brings it to full alpha at 0.42
        // s, the moment the pointer is pressed down to 0.84.
        gesture.Icon(Ornaments.Ring, 150f).Named("Ripple").With(new CanvasGroup { Alpha = 0f });
        return gesture
            .WithPointer()
            .Playing(
                "Tap",
                Seconds,
                clip =>
                    clip.Move(
                            "Pointer",
                            (0f, new(36f, -36f, 0f)),
                            (0.35f, Vector3.Zero),
                            (0.6f, Vector3.Zero),
                            (Seconds, new(36f, -36f, 0f))
                        )
                        .Scale("Pointer", (0f, 1f), (0.3f, 1f), (0.42f, 0.84f), (0.6f, 1f), (Seconds, 1f))
                        .Scale("Ripple", (0.4f, 0.3f), (1f, 1.4f))
                        .Number("Ripple", Opacity, (0.38f, 0f), (0.42f, 1f), (1f, 0f))
            );
    }

    public static RectTransform Swipe(this Component parent)
    {
        // Half the stroke: the pointer goes from (-210, -70) to (210, 70). The cut takes its
        // length, about 443, and its tilt, about 18 degrees, from the same vector, so it stays on
        // the pointer's path.
        var reach = new Vector3(210f, 70f, 0f);
        var gesture = parent.Node("Swipe");
        gesture
            .Picture("Cut", Plates.Flat(8))
            .Sized(2f * reach.Length(), 16f)
            .Turned(float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X)))
            .With(new CanvasGroup());
        return gesture
            .WithPointer()
            .Playing(
                "Swipe",
                Seconds,
                clip =>
                    clip.Move("Pointer", (0f, -reach), (0.2f, -reach), (0.6f, reach), (0.8f, reach), (Seconds, -reach))
                        .Number("Cut", Opacity, (0.3f, 0f), (0.55f, 1f), (0.8f, 1f), (1.1f, 0f))
            );
    }

    /// <summary>Drags along a figure of eight that lies on its side.</summary>
    public static RectTransform Drag(this Component parent)
    {
        const float lap = 2f * Seconds;
        const int dots = 2 * EightKeys;
        var gesture = parent.Node("Drag");
        for (var dot = 0; dot < dots; dot++)
        {
            // The cast keeps the division from being one of integers, which would give 0 for each
            // dot and pile them up in the middle.
            var point = AlongEight((float)dot / dots);
            gesture.Icon(Ornaments.Disc, 24f).Tinted(UiTheme.Ink).At(point.X, point.Y).Icon(Ornaments.Disc, 16f);
        }

        // The clip has 33 keys for 32 dots, 0.075 s apart, and the extra one brings the pointer
        // back to the start. Linear keeps it from easing at each key.
        return gesture
            .WithPointer()
            .Playing(
                "Drag",
                lap,
                clip =>
                    clip.Linear()
                        .Move(
                            "Pointer",
                            [
                                .. Enumerable
                                    .Range(0, dots + 1)
                                    .Select(key => (lap * key / dots, AlongEight((float)key / dots))),
                            ]
                        )
            );
    }

    /// <summary>
    /// X swings once in a lap and Y twice, which makes the eight. A share of 0 gives the middle,
    /// 1/8 gives about (141, 62), 1/4 gives (200, 0) and 1/2 the middle again.
    /// </summary>
    private static Vector3 AlongEight(float share) =>
        new(200f * MathF.Sin(MathF.Tau * share), 62f * MathF.Sin(2f * MathF.Tau * share), 0f);

    private static RectTransform WithPointer(this RectTransform gesture)
    {
        // Holds two taps or swipes, or one lap of the drag, so the finger changes to the mouse
        // between gestures and not within one.
        const float turn = 2f * Seconds;
        var pointer = gesture.Node("Pointer");

        // Each is set off so that its tip is what touches.
        pointer.Icon(Icons.Hand, PointerSize).Named("Finger").At(18f, -72f);
        pointer.Icon(Icons.Mouse, PointerSize * 0.85f).Named("Mouse").At(24f, -62f).Inactive();
        pointer.Playing(
            "Finger and mouse",
            2f * turn,
            clip => clip.Activate("Finger", (0f, true), (turn, false)).Activate("Mouse", (0f, false), (turn, true))
        );
        return gesture;
    }
}
