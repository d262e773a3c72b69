/*
 * Slices posed enemies with planes and pictures the parts as they fall. Managed sets up a
 * GameManager before the exhibit's own set-up runs, and Cut places, freezes and slices an enemy
 * without stepping a frame. Two exhibits then go through Watch, which takes numbered pictures and
 * lets the parts settle, while ShowPieces goes on cutting what is left. Exhibit.Show takes the
 * closing picture once the set-up returns.
 */
using Quorvane.Content;
using Quorvane.Content.Characters;
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Scenes;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Configuration;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>Bodies coming apart, moment by moment.</summary>
internal sealed class CutExhibits : IExhibitTopic
{
    /// <summary>
    /// Gaps rather than moments: the pictures come 6, 16, 30 and 50 frames after the cut.
    /// </summary>
    private static readonly int[] FramesBetweenPictures = [6, 10, 14, 20];

    public IEnumerable<Exhibit> Exhibits =>
        [
            Managed(
                "cut-waist",
                stage => Watch(stage, Cut(stage, Enemies.Runner, height: 0.95f, new Vector3(0.3f, 1, -0.25f)))
            ),
            Managed(
                "cut-lengthwise",
                stage => Watch(stage, Cut(stage, Enemies.Brute, height: 1.2f, new Vector3(1, 0.1f, 0)))
            ),
            Managed("cut-to-pieces", ShowPieces),
        ];

    // Paint and sound need the game's managers.
    private static Exhibit Managed(string name, Action<Stage> setUp) =>
        new(
            name,
            stage =>
            {
                SceneObject
                    .Spawn(nameof(GameManager))
                    .Add(new GameManager { _gameConfigs = ConfigList.All })
                    .CreateInitializeEntity();
                setUp(stage);
            }
        )
        {
            Catalogue = GameContent.WithoutScenes,
        };

    private static SceneObject Cut(Stage stage, Template design, float height, Vector3 normal)
    {
        var enemy = stage.Place(design, yaw: 180);
        enemy.GetInChildren<SkinnedMeshRenderer>()!.SharedMaterial = FigurePaint.Dead;
        // Moves the animation 0.3 s on for a pose, then stops the animator so that it no longer
        // drives the body.
        enemy.GetInChildren<Animator>()!.Advance(0.3f);
        enemy.GetInChildren<Animator>()!.Enabled = false;
        enemy.Require<Enemy>().MainCollider!.Enabled = false;
        enemy.GetInChildren<Sliceable>()!.Slice(Through(Vectors.Up * height, normal));
        stage.Look(new Vector3(0, 2.6f, -5.5f), new Vector3(0, 0.7f, 0));
        return enemy;
    }

    /// <summary>
    /// Solves Dot(normal, p) + D = 0 at the point, whatever the normal's length: height 0.95 with
    /// normal (0.3, 1, -0.25) gives D = -0.95.
    /// </summary>
    private static Plane Through(Vector3 point, Vector3 normal) => new(normal, -Vector3.Dot(normal, point));

    private static void Watch(Stage stage, SceneObject enemy)
    {
        foreach (var (moment, frames) in FramesBetweenPictures.Index())
        {
            stage.Host.Step(frames);
            stage.Snap($"{moment}");
        }
        // Gives up after 5 s, so a body that never sleeps cannot hold up the gallery.
        stage.Host.TryRunUntil(() => !enemy.GetAllInChildren<Body>().Exists(body => body.IsAwake), seconds: 5);
    }

    private static void ShowPieces(Stage stage)
    {
        var enemy = Cut(stage, Enemies.Runner, height: 1, new Vector3(1, 0.6f, 0));
        for (var generation = 2; generation <= 3; generation++)
        {
            stage.Host.RunFor(1.2f);
            // With Y set to 0 the normal lies flat, so these cuts are upright, each through the
            // middle of its piece.
            foreach (var piece in enemy.GetAllInChildren<Sliceable>())
                piece.Slice(
                    Through(piece.GetInChildren<SkinnedMeshRenderer>()!.Bounds.Centre, Rng.OnUnitSphere with { Y = 0 })
                );
        }

        stage.Host.RunFor(3);
        stage.Look(new Vector3(0, 6, -4), Vector3.Zero);
    }
}
