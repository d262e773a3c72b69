/*
 * Builds a barrel from one painted model, an upright capsule and an ExplodeObject that carries the
 * blast's damage, effect and camera shake. Drum and collider are sized by the same constants and
 * both stand on the ground. Touch does not set it off, as both contact switches are false.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Content.Props;

/// <summary>A red drum of something that should not be shot at.</summary>
internal static class ExplosiveRig
{
    private const float Radius = 0.42f;
    private const float Height = 1.05f;

    /// <summary>Barrels up to this far apart set each other off.</summary>
    public const float BlastRadius = 3.2f;

    public static void Build(SceneObject root)
    {
        root.AddModel("Drum", Drum(), StandardMaterials.Plastic);
        root.Add(
            new CapsuleCollider
            {
                Radius = Radius,
                Height = Height,
                Centre = Vectors.Up * (Height / 2),
            }
        );
        root.MakeHazard();
        // The half second of delay makes a chain visible: of three barrels in a row, 3 apart, the
        // first reaches the second but not the third, which goes about a second after the first.
        root.Add(
            new ExplodeObject
            {
                _activateOnTrigger = false,
                _activateOnCollision = false,
                _explodeRadius = BlastRadius,
                _explodeOtherObjectsDelay = 0.5f,
                _damageInfo = new DamageInfo
                {
                    DamageType = DamageType.Explosion,
                    Damage = 1000,
                    Force = 150,
                    AdditionalDirection = Vectors.Up * 0.5f,
                },
                _explodeEffect = root.AddSpawner(BlastEffects.Explosion, Vectors.Up * 0.6f, scale: 1.3f),
                _cameraShakeInfo = CameraShakeInfo.Default with { Amount = 0.06f },
            }
        );
    }

    private static Shape Drum()
    {
        // Pairs of radius and height, from the foot up: the wall widens from 0.38 to 0.42 over the
        // first 0.05 and narrows again at the top.
        var body = Shapes
            .Lathe([(0.38f, 0), (Radius, 0.05f), (Radius, Height - 0.05f), (0.38f, Height), (0.3f, Height)], sides: 20)
            .Painted(0xFF3B3B);
        var hoop = Shapes.Torus(Radius + 0.01f, 0.035f, sides: 20).Painted(0x353A52);
        // Slightly wider than the wall, since two surfaces at the same radius would flicker.
        var band = Shapes.Cylinder(Radius + 0.012f, 0.2f, sides: 20).At(0, Height / 2, 0).Painted(0xFFC82E);
        var flame = Shapes
            .Extrude(Outlines.Star(0.14f, 0.07f, 6), 0.03f)
            .At(0, Height / 2, -Radius - 0.012f)
            .Painted(0xFFF6E4);
        var cap = Shapes.Cylinder(0.08f, 0.06f).At(0.2f, Height + 0.02f, 0).Painted(0x353A52);
        // The flame is already moved out to the wall, so turning it half round the drum's axis
        // carries it to the far side.
        return body
            + hoop.At(0, 0.22f, 0)
            + hoop.At(0, Height - 0.22f, 0)
            + band
            + flame
            + flame.Turned(0, 180, 0)
            + cap;
    }
}
