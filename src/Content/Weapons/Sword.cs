/*
 * Describes the sword as a WeaponDesign whose visible blade and cutting volume are separate
 * objects. The rig first calls Model, which makes the sword as one named piece, and then
 * Mechanism, which moves that piece into a hand of its own and creates the SwordWeapon. AddEdge
 * hangs the volume on the rig's root instead, so clips that move the model leave it where it is.
 * The rig gives a SwordWeapon no PointerFollower.
 */
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Weapons.Melee;
using static Quorvane.Content.Weapons.Rig.GunColours;
using static Quorvane.Content.Weapons.Rig.GunParts;

namespace Quorvane.Content.Weapons;

/// <summary>The blade of the sword levels. It turns about the eye, and cuts much farther than it is long.</summary>
public static class Sword
{
    /// <summary>How far from the eye a swing kills.</summary>
    public const float Reach = 4.5f;

    internal const string Blade = "Blade";
    private const float NearestCut = 1f;

    /// <summary>From the line of sight down to the blade's point.</summary>
    private const float EdgeDipDegrees = 8f;

    /// <summary>
    /// Where the hand sits relative to the eye, since the design's own position is zero.
    /// </summary>
    private static readonly Vector3 Hilt = new(0.12f, -0.35f, 0.72f);

    /// <summary>
    /// A zero position puts the root at the eye, so turning the root swings the whole reach.
    /// Without a grip the rig adds no right hand, which leaves Mechanism to make one.
    /// </summary>
    public static WeaponDesign Design { get; } =
        new("Sword", "Sword")
        {
            Model = Model,
            Mechanism = Mechanism,
            Length = Reach,
            Position = Vector3.Zero,
            Grip = null,
            CantDegrees = 0f,
            Unlock = new(SkinGetType.None, 0),
        };

    private static void Model(SceneObject sword)
    {
        (float, float)[] blade = [(0.1f, -0.042f), (0.82f, -0.05f), (1f, 0), (0.82f, 0.05f), (0.1f, 0.042f)];
        // The guard's ends, 0.115 above and below the middle, are where the two brass balls go;
        // move them together.
        var guard = Outlines.Through(
            4,
            new(0, -0.115f, 0.14f),
            new(0, -0.06f, 0.1f),
            new(0, 0.06f, 0.1f),
            new(0, 0.115f, 0.14f)
        );
        var shape =
            Shapes.SideView(blade, 0.024f, 0.011f).Painted(Steel)
            + Block(0.027f, 0.022f, 0.12f, 0.74f, Teal)
            + Shapes.Tube(guard, 0.017f).Painted(Brass)
            + Shapes.Sphere(0.024f, 10).At(0, -0.115f, 0.14f).Repeated(2, new Vector3(0, 0.23f, 0)).Painted(Brass)
            + Shapes.Sphere(0.03f, 8).Faceted().At(0, 0, 0.1f).Painted(Red)
            + Round(0.019f, -0.09f, 0.09f, Ink)
            + Shapes.Sphere(0.029f, 10).At(0, 0, -0.105f).Painted(Brass);
        // Mechanism looks the piece up by this name, and the lookup throws if it is missing.
        sword.AddModel(Blade, shape, StandardMaterials.Polished);
    }

    private static SwordWeapon Mechanism(WeaponRig rig)
    {
        var hand = rig.Model.AddChild("Hand", Hilt);
        hand.Transform.LocalEuler = new Vector3(-13f, -3f, 0f);
        hand.AddModel(WeaponRig.RightHand, Hands.Gripping().Turned(35, 0, 0).At(0, -0.005f, 0.02f));

        // Dropping the world pose lets the blade take its place from the hand, with the hilt at
        // the hand's origin. The roll of 70 degrees then turns the blade about its own length
        // without rolling the fist.
        var blade = rig.Piece(Blade).Transform;
        blade.SetParent(hand.Transform, keepWorldPose: false);
        blade.LocalEuler = new Vector3(0f, 0f, 70f);

        var sword = new SwordWeapon
        {
            _swordModel = blade,

            _sensitivity = 0.6f,
            _magnitude = 6f,
            _ZMaxOffsetAngle = 35f,
            _XYMaxAngle = 22f,
            _rotationSpeed = 0.04f,
            _moveSpeed = 0.0001f,
            _moveRadius = 0.06f,
            _idleSound = WeaponSounds.SwordIdle,
            _movingSound = WeaponSounds.SwordSwing,
            _sliceSounds = WeaponSounds.SwordCut,
        };
        // The edge's slicer needs the weapon and the weapon needs the edge's transform, so the
        // sword is made first and completed here.
        sword._slicer = AddEdge(rig.Root, sword);
        return sword;
    }

    /// <summary>The volume that kills and cuts, along the line that the blade points at.</summary>
    private static Transform AddEdge(SceneObject root, SwordWeapon sword)
    {
        var edge = root.AddChild("Edge");
        edge.Transform.LocalEuler = new Vector3(EdgeDipDegrees, 0f, 0f);
        // A body of its own makes contacts reach the trigger and slicer on this object.
        edge.Add(new Body { IsKinematic = true });
        // The box is 3.5 long and centred at 2.75, so it spans from 1 to 4.5 ahead of the eye,
        // along the dipped line.
        edge.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(0.3f, 0.3f, Reach - NearestCut),
                Centre = Vectors.Forward * ((Reach + NearestCut) / 2),
            }
        );
        edge.Add<KillRagdollTrigger>();
        edge.Add(
            new KnifeBodySlicer
            {
                _weapon = sword,
                _useForce = true,
                _force = 14f,
                _additionalDirectionForce = Vectors.Up,
            }
        );
        return edge.Transform;
    }
}
