/*
 * Shows the bare figure as single poses, as sheets of nine and as falling ragdolls. Posed freezes
 * a figure at a share of a clip, and Shelve sets nine of them on a three by three rack before a
 * fixed camera; Sheet, Row and ShowFaces differ only in which figure they give for each place. The
 * ragdoll exhibits play no clip: they push bodies, run the host and take a picture in mid-fall
 * before the final state.
 */
using Quorvane.Content;
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Modelling;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>The bare figure: its faces, its fall, and each clip as a sheet of consecutive moments.</summary>
internal sealed class FigureExhibits : IExhibitTopic
{
    private const int Columns = 3;
    /// <summary>
    /// Three rows of three, which the camera in Shelve is set for. Row relies on both numbers:
    /// place 5 shows clip 5 / 3 = 1 at a share of 2 / 4 = 0.5, so it needs exactly three clips to
    /// fill the rack without running past the array.
    /// </summary>
    private const int Moments = 9;

    public IEnumerable<Exhibit> Exhibits =>
        [
            new("figure-standing", stage => stage.Frame(Posed(Idles.Waiting, 0.2f).Model, yaw: -20, pitch: 6)),
            new("figure-running", stage => stage.Frame(Posed(Gaits.Run, 0.33f).Model, yaw: -30, pitch: 6)),
            new("figure-faces", ShowFaces),
            new("figure-fat", ShowFat),
            new("figure-ragdoll", ShowRagdolls),
            new("figure-heap", ShowHeap),
            Sheet("walk", () => Gaits.Walk, yaw: 100),
            Sheet("run", () => Gaits.Run, yaw: 100),
            Sheet("sprint", () => Gaits.Sprint),
            Sheet("charge", () => Gaits.Charge),
            Sheet("flee", () => Gaits.Flee),
            Sheet("punch", () => Actions.Punch, yaw: 120),
            Sheet("get-up-supine", () => Actions.GetUpSupine, yaw: 100),
            Sheet("get-up-prone", () => Actions.GetUpProne, yaw: 100),
            Sheet("appear", () => Actions.Appear),
            Row("idles", () => [Idles.Ready, Idles.Talking, Idles.Taunting]),
            Row("showing-off", () => [Idles.Flexing, Idles.LookingOut, Idles.Waving]),
            Row("hopping", () => [Idles.JumpingJacks, Idles.Burning, Dances.Cheer]),
            Row("dances", () => [Dances.Shimmy, Dances.Disco, Dances.Kicks]),
        ];

    /// <summary>
    /// The share is a fraction of the clip's length, not a time: 0.5 of a clip of 1.2 seconds poses
    /// it at 0.6.
    /// </summary>
    private static Figure Posed(AnimationClip clip, float share, CharacterColorType colour = CharacterColorType.Red)
    {
        var root = new SceneObject("Figure");
        var figure = new Figure(root, FigurePaint.Of(colour), StateMachine.Playing(clip));
        root.Transform.Forward = Vectors.Back;
        root.EnterScene();
        figure.Animator.Advance(share * clip.Length);
        // Without this the figure would go on playing whenever the host runs and lose the chosen
        // moment.
        figure.Animator.Enabled = false;
        return figure;
    }

    /// <summary>
    /// A loop ends where it began, so its nine moments divide by 9 and stop at 8/9, which avoids
    /// showing the first pose twice. A clip that does not loop divides by 8, so that the last place
    /// shows its very end. The clip comes as a function, so it is fetched when the exhibit is set
    /// up and not when the list is built.
    /// </summary>
    private static Exhibit Sheet(string name, Func<AnimationClip> clip, float yaw = 160) =>
        new(
            $"figure-clip-{name}",
            stage => Shelve(stage, yaw, i => Posed(clip(), (float)i / (clip().Loops ? Moments : Moments - 1)))
        );

    /// <summary>Three moments of each of three loops.</summary>
    private static Exhibit Row(string name, Func<AnimationClip[]> clips) =>
        new(
            $"figure-clip-{name}",
            stage => Shelve(stage, yaw: 165, i => Posed(clips()[i / Columns], i % Columns / 4f))
        );

    private static void Shelve(Stage stage, float yaw, Func<int, Figure> figureAt)
    {
        var shelves = SceneObject.Spawn("Shelves");
        for (var i = 0; i < Moments; i++)
        {
            // Places run left to right and top to bottom: 0 stands at (-1.65, 5.7), 4 at (0, 2.9)
            // and 8 at (1.65, 0.1). The shelf's box is lowered by half its thickness, so its top
            // lies at the figure's feet.
            var at = new Vector3((i % Columns - 1) * 1.65f, (2 - i / Columns) * 2.8f + 0.1f, 0);
            shelves
                .AddModel("Shelf", Shapes.Box(1.65f, 0.1f, 1.6f).At(0, -0.05f, 0), at: at)
                .Require<Renderer>()
                .CastsShadows = false;
            figureAt(i).Model.Transform.SetPose(at, Rotations.Euler(0, yaw, 0));
        }

        stage.Look(new Vector3(0, 5.5f, -20), new Vector3(0, 4.2f, 0), fieldOfView: 26);
    }

    private static void ShowFaces(Stage stage)
    {
        Material[] faces = [FigureFaces.Idle, FigureFaces.Run, FigureFaces.Attack, FigureFaces.Hit, FigureFaces.Death];
        var colours = Enum.GetValues<CharacterColorType>();
        Shelve(
            stage,
            yaw: 180,
            i =>
            {
                // Faces and colours cycle separately, each by its own count. With five faces,
                // place 5 starts again at Idle.
                var figure = Posed(Idles.Waiting, 0, colours[i % colours.Length]);
                figure.Face.SharedMaterial = faces[i % faces.Length];
                return figure;
            }
        );
    }

    private static void ShowFat(Stage stage)
    {
        var figure = Posed(Gaits.Run, 0.33f);
        // The clip and share are those of figure-running, so the two pictures differ in body shape
        // and not in pose.
        figure.Skin.SetBlendShapeWeight(0, BlendShape.FullWeight);
        stage.Frame(figure.Model, yaw: -20, pitch: 6);
    }

    private static void ShowRagdolls(Stage stage)
    {
        for (var i = 0; i < 4; i++)
        {
            var root = new SceneObject("Ragdoll");
            var figure = new Figure(root, FigurePaint.Dead, new StateMachine());
            var parts = figure.AddRagdoll();
            figure.Face.SharedMaterial = FigureFaces.Death;
            // Staggers the four in two columns at x -0.8 and 0.8, with z going from -3 to 0.9 and
            // the yaw from 180 to 300 degrees, so that they are seen from different sides.
            root.Transform.SetPose(
                new Vector3(i % 2 * 1.6f - 0.8f, 0, i * 1.3f - 3),
                Rotations.Euler(0, 180 + i * 40, 0)
            );
            root.EnterScene();
            // The push comes after the ragdoll has entered the scene. It goes to part 1 or part 2
            // in turn, so the ragdoll must have at least three parts and their order matters.
            parts[1 + i % 2].Require<Body>().AddForce(new Vector3(0, 25, 50), ForceMode.Impulse);
        }

        stage.Look(new Vector3(0, 6, -6), new Vector3(0, 0, 1));
        stage.Host.RunFor(0.4f);
        stage.Snap("falling");
        stage.Host.RunFor(3);
    }

    /// <summary>Twenty of the fallen thrown together from a ring, left until the last has come to rest.</summary>
    private static void ShowHeap(Stage stage)
    {
        // Gathers the bodies of all twenty figures, as the wait at the end has to watch every one.
        var bodies = new List<Body>();
        for (var i = 0; i < 20; i++)
        {
            var root = new SceneObject("Heaped");
            var figure = new Figure(root, FigurePaint.Dead, new StateMachine());
            var parts = figure.AddRagdoll();
            figure.Face.SharedMaterial = FigureFaces.Death;
            // Steps of 72 degrees give five directions on a ring of radius 3, used four times
            // over. Heights climb by 0.5 from 1.5 to 11, so figures sharing a direction start 2.5
            // apart.
            var start = Rotations.Euler(0, i * 72, 0).Rotate(new Vector3(0, 1.5f + i * 0.5f, 3));
            root.Transform.SetPose(start, Rng.Rotation);
            root.EnterScene();
            foreach (var part in parts)
            {
                var body = part.Require<Body>();
                // The start position, negated and with no height, points at the middle of the
                // ring. The speed equals the radius of 3, so a part would cross to the centre in
                // about a second.
                body.Velocity = -start with { Y = 0 };
                bodies.Add(body);
            }
        }

        stage.Look(new Vector3(0, 7, -6), new Vector3(0, 0.5f, 0), fieldOfView: 50);
        stage.Host.RunFor(0.6f);
        stage.Snap("falling");
        // A single body still awake keeps the host running; after 60 seconds the exhibit goes on
        // regardless.
        stage.Host.TryRunUntil(() => bodies.TrueForAll(body => !body.IsAwake), seconds: 60);
    }
}
