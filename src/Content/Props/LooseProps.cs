/*
 * Builds a wooden crate that moves freely and a stack made of three copies of it. The body,
 * collider and knock effect sit on a child box at the crate's middle, while the root marks the
 * spot on the ground. Knocks is one shared settings object that picks dust or splinters by the
 * layer struck.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Content.Props;

/// <summary>Things that stand about loose, and fly when hit or blown up. Each has its origin on the ground.</summary>
public static class LooseProps
{
    private const float CrateSide = 0.8f;

    public static Template Crate => Assets.Template("Loose crate", BuildCrate);

    /// <summary>Three crates, two below and one on top.</summary>
    public static Template CrateStack =>
        Assets.Template(
            "Crate stack",
            root =>
            {
                // Each copy keeps its own body, so the stack can fall apart. The second crate's
                // turn of 8 degrees brings its nearest corner to about x = 0, which still clears
                // the first one's side at -0.05.
                Crate.Root.Copy(new Vector3(-0.45f, 0, 0), Quaternion.Identity, root.Transform);
                Crate.Root.Copy(new Vector3(0.45f, 0, 0.05f), Rotations.Euler(0, 8, 0), root.Transform);
                // The extra 0.01 keeps the top crate from starting inside the lower two.
                Crate.Root.Copy(new Vector3(0, CrateSide + 0.01f, 0), Rotations.Euler(0, -12, 0), root.Transform);
            }
        );

    /// <summary>A puff of dust on the ground and a thud on anything hard, once a crate has settled.</summary>
    public static CollisionEffectSettings Knocks =>
        Assets.Once(
            "Crate knocks",
            () =>
                new CollisionEffectSettings
                {
                    CollisionEffects =
                    [
                        new(ImpactEffects.Dust.SpawnInfo(0.6f), LayerMask.Of("Ground"), BodySounds.Fall),
                        new(
                            ImpactEffects.WoodDebris.SpawnInfo(0.5f),
                            LayerMask.Of("Default", "Obstacle", "Breakable", "Character", "Ragdoll"),
                            WorldSounds.CrateBreak
                        ),
                    ],
                }
        );

    public static IEnumerable<Template> All => [Crate, CrateStack];

    private static void BuildCrate(SceneObject root)
    {
        // Raised by half a side, so that the box turns about its middle and still starts on the
        // ground.
        var box = root.AddChild("Box", Vectors.Up * (CrateSide / 2));
        box.Show(CrateShape(), StandardMaterials.Matt);
        // Default is among the layers Knocks lists for splinters, so crates striking each other
        // also set them off.
        box.Layer = LayersNames.Default.Layer;
        var body = box.Add(new Body { Mass = 6, AngularDrag = 0.3f });
        box.Add(new BoxCollider { Size = new Vector3(CrateSide) });
        box.Add(
            new ObjectCollisionEffect
            {
                _rigidbody = body,
                _effectSettings = Knocks,
                _minVelocityForSpawnEffect = 1.2f,
            }
        );
    }

    private static Shape CrateShape()
    {
        const float Half = CrateSide / 2;
        var plank = Shapes.Box(CrateSide + 0.02f, 0.12f, 0.05f, bevel: 0.02f).Painted(0xB9773F);
        // The diagonal is widened after its turn, from about 0.33 to 0.41 either side, so that it
        // reaches the crate's edges without growing taller.
        var face =
            plank.At(0, Half - 0.06f, 0) + plank.At(0, -Half + 0.06f, 0) + plank.Turned(0, 0, 45).Scaled(1.25f, 1, 1);
        // One face, pushed out to the side and repeated round the upright axis; top and bottom
        // stay plain.
        var faces = face.At(0, 0, -Half).Around(4);
        return Shapes.Box(CrateSide, CrateSide, CrateSide, bevel: 0.03f).Painted(0xE7B46E) + faces;
    }
}
