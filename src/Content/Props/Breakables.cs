/*
 * Builds the crate and the framed pane as templates, each with a second template of loose pieces
 * to burst into. A public property draws the intact look, then Build puts the model, collider and
 * BreakableObject on the root and hands over the pieces template's root as the fragments. The
 * pieces templates go through AddPiece, which gathers them under one holder. The shape methods
 * draw with the foot at height zero, and whole and pieces share sizes and colours so that the two
 * agree.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Content.Props;

/// <summary>Props that burst when shot, struck by a body, or run into. Each stands with its origin at its foot.</summary>
public static class Breakables
{
    /// <summary>
    /// Sizes the collider, the intact shape and the loose planks together; change it alone and the
    /// four plank rows, spaced by fixed numbers, no longer fill the height.
    /// </summary>
    private const float CrateSide = 0.9f;
    private const float PaneWidth = 1.6f;
    private const float PaneHeight = 2f;
    private const float FrameBar = 0.09f;

    /// <summary>A speed at which a walking enemy bursts through a pane, but a shot body settling against it does not.</summary>
    private const float GlassDurability = 1.2f;
    /// <summary>
    /// Five times the pane's 1.2, so a crate takes a much harder knock.
    /// </summary>
    private const float CrateDurability = 6;

    /// <summary>
    /// Used by both CrateShape and CratePieces, so that the flying planks match the crate they came
    /// from.
    /// </summary>
    private static readonly Color Wood = Color.Hex(0xD9964E);
    private static readonly Color DarkWood = Color.Hex(0xA7662F);
    private static readonly Color Frame = Color.Hex(0xF2F6FA);

    /// <summary>A wooden crate, about waist high.</summary>
    public static Template Crate =>
        Assets.Template(
            "Crate",
            root =>
                Build(
                    root,
                    CrateShape(),
                    new BoxCollider { Size = new Vector3(CrateSide), Centre = Vectors.Up * (CrateSide / 2) },
                    CratePieces,
                    ImpactEffects.WoodDebris,
                    WorldSounds.CrateBreak,
                    CrateDurability
                )
        );

    /// <summary>A framed pane across the way, wider than a person: enemies burst through it.</summary>
    public static Template Glass =>
        Assets.Template(
            "Glass",
            root =>
            {
                // Thicker than the visible sheet, 0.12 against 0.04. Centred at half its height,
                // it spans from the ground to 2.
                var pane = new BoxCollider
                {
                    Size = new Vector3(PaneWidth, PaneHeight, 0.12f),
                    Centre = Vectors.Up * (PaneHeight / 2),
                };
                Build(
                    root,
                    FrameShape(),
                    pane,
                    GlassPieces,
                    ImpactEffects.GlassDebris,
                    WorldSounds.GlassBreak,
                    GlassDurability
                );
                // One bar narrower than the pane: 1.6 - 0.09 = 1.51, so its sides end at 0.755,
                // just where the posts' inner faces stand.
                var sheet = Shapes.Box(PaneWidth - FrameBar, PaneHeight - FrameBar, 0.04f).At(0, PaneHeight / 2, 0);
                // Needs Build to have run, since that makes the intact model looked up here. The
                // sheet is a model of its own because it takes the glass material and the frame
                // does not.
                root.Transform.Find(BreakableObject.IntactModelName)!
                    .Object.AddModel("Pane", sheet.Painted(0xCFF1FF), StandardMaterials.Glass);
            }
        );

    private static Template CratePieces =>
        Assets.Template(
            "Crate pieces",
            root =>
            {
                var plank = Shapes.Box(CrateSide, 0.2f, 0.07f, bevel: 0.02f);
                for (var row = 0; row < 4; row++)
                    foreach (var side in (float[])[-1, 1])
                    {
                        // Rows stand at 0.12, 0.34, 0.56 and 0.78; planks 0.2 high leave gaps of
                        // 0.02 and end at 0.88, within the crate's 0.9. The two sides lie at z =
                        // -0.41 and 0.41, which makes eight planks.
                        var at = new Vector3(0, 0.12f + row * 0.22f, side * (CrateSide / 2 - 0.04f));
                        AddPiece(
                            root,
                            plank.Painted(row % 2 == 0 ? Wood : DarkWood),
                            at,
                            new Vector3(CrateSide, 0.2f, 0.07f)
                        );
                    }
            }
        );

    private static Template GlassPieces =>
        Assets.Template(
            "Glass pieces",
            root =>
            {
                const int Across = 3;
                const int Up = 4;
                var shard = Shapes.TopView([(-0.25f, -0.2f), (0.27f, -0.24f), (0.05f, 0.28f)], 0.03f).AlongZ();
                for (var column = 0; column < Across; column++)
                for (var row = 0; row < Up; row++)
                {
                    // The middle of the column's third of the pane: -0.53, 0 and 0.53. The 0.5f
                    // also makes the division a float one; with whole numbers it would give 0 for
                    // all three.
                    var x = (column + 0.5f) / Across * PaneWidth - PaneWidth / 2;
                    var at = new Vector3(x, (row + 0.5f) / Up * PaneHeight, 0);
                    // Given no look, because AddPiece shows a piece without naming a material; the
                    // shard is added below as a model that can name the glass one.
                    var piece = AddPiece(root, Shape.Empty, at, new Vector3(0.4f, 0.4f, 0.04f));
                    // Numbering the shards 0 to 11 and turning each by 67 degrees more gives
                    // twelve different angles, so one outline does not look repeated.
                    piece.AddModel(
                        "Shard",
                        shard.Turned(0, 0, (column * Up + row) * 67).Painted(0xCFF1FF),
                        StandardMaterials.Glass
                    );
                }
            }
        );

    private static BreakableObject Build(
        SceneObject root,
        Shape look,
        BoxCollider collider,
        Template pieces,
        Template debris,
        AudioSystemUnit sound,
        float durability
    )
    {
        root.Layer = LayersNames.Breakable.Layer;
        root.AddModel(BreakableObject.IntactModelName, look);
        root.Add(collider);
        // Ground and NoCollision are ignored so that neither the floor it stands on nor loose
        // pieces, which AddPiece puts on NoCollision, count as a blow.
        return root.Add(
            new BreakableObject
            {
                fragments = pieces.Root.Transform,
                breakParticles = debris.Particles(),
                breakSound = sound,
                breakImpact = ImpactFeedback.Light,
                durability = durability,
                explosiveForce = 120,
                waitForRemoveCollider = 2.5f,
                waitForDestroy = 3,
                ignoredCollisionLayers = LayerMask.Of("Ground", "NoCollision"),
            }
        );
    }

    /// <summary>A loose piece that comes to rest on the ground and is in nobody's way.</summary>
    private static SceneObject AddPiece(SceneObject root, Shape look, Vector3 at, Vector3 size)
    {
        // The first piece makes the holder and later ones find it by name, so a template has one
        // holder however many pieces it gets.
        var holder =
            root.Transform.Find(BreakableObject.FragmentsName)?.Object ?? root.AddChild(BreakableObject.FragmentsName);
        // The count is read before the child is added, so names start at "Piece 1".
        var piece = holder.AddChild($"Piece {holder.Transform.ChildCount + 1}", at);
        piece.Layer = LayersNames.NoCollision.Layer;
        piece.Show(look);
        piece.Add(new BoxCollider { Size = size });
        piece.Add(
            new Body
            {
                Mass = 2,
                Drag = 0.3f,
                AngularDrag = 0.5f,
            }
        );
        return piece;
    }

    /// <summary>
    /// Drawn about its own middle, so that mirroring and turning work, and lifted by half a side at
    /// the end to put the origin at the foot.
    /// </summary>
    private static Shape CrateShape()
    {
        var half = CrateSide / 2;
        // Smaller by 0.03 on each side, so that the rims stand proud of the panels.
        var core = Shapes.Box(CrateSide - 0.06f, CrateSide - 0.06f, CrateSide - 0.06f, bevel: 0.03f).Painted(Wood);
        var edge = Shapes.Box(CrateSide, 0.12f, 0.12f, bevel: 0.03f).Painted(DarkWood);
        // Six bars, each doubled, make the twelve edges: four along X, four along Z, four upright.
        // Centres 0.06 inside the side bring the 0.12 bars flush with it.
        var rims = Shape.Combine(
            edge.At(0, half - 0.06f, half - 0.06f).AndMirroredZ(),
            edge.At(0, -half + 0.06f, half - 0.06f).AndMirroredZ(),
            edge.Turned(0, 90, 0).At(half - 0.06f, half - 0.06f, 0).AndMirrored(),
            edge.Turned(0, 90, 0).At(half - 0.06f, -half + 0.06f, 0).AndMirrored(),
            edge.Turned(0, 0, 90).At(half - 0.06f, 0, half - 0.06f).AndMirrored(),
            edge.Turned(0, 0, 90).At(half - 0.06f, 0, -half + 0.06f).AndMirrored()
        );
        // At 45 degrees a length of 1.125 reaches about 0.43 from the middle, just inside the
        // face's 0.45.
        var brace = Shapes.Box(0.1f, CrateSide * 1.25f, 0.05f, bevel: 0.02f).Turned(0, 0, 45).Painted(DarkWood);
        var braces = brace.At(0, 0, half).AndMirroredZ() + brace.Turned(0, 90, 0).At(half, 0, 0).AndMirrored();
        return (core + rims + braces).At(0, half, 0);
    }

    private static Shape FrameShape()
    {
        var post = Shapes.Box(FrameBar, PaneHeight, FrameBar * 1.4f, bevel: 0.02f).At(0, PaneHeight / 2, 0);
        // Longer than the pane by one bar, 1.69 in all, to reach the outer faces of both posts.
        var bar = Shapes.Box(PaneWidth + FrameBar, FrameBar, FrameBar * 1.4f, bevel: 0.02f);
        var feet = Shapes.Box(0.16f, 0.08f, 0.5f, bevel: 0.03f).At(PaneWidth / 2, 0.04f, 0).AndMirrored();
        return (
                post.At(PaneWidth / 2, 0, 0).AndMirrored() + bar.At(0, PaneHeight, 0) + bar.At(0, FrameBar / 2, 0)
            ).Painted(Frame) + feet.Painted(0x8D99AE);
    }

    /// <summary>
    /// Meant for a part that lies off the z = 0 plane; a symmetrical one centred there would be
    /// doubled in place.
    /// </summary>
    private static Shape AndMirroredZ(this Shape shape) => shape + shape.Scaled(1, 1, -1);
}
