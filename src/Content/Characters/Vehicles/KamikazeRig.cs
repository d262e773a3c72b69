/*
 * Assembles the kamikaze enemy: a root that flies low, with the visible figure carried 1.45 m
 * above it. Build gives the root a free body for ramming and a frozen one on a child for the
 * movement, then calls TakeWing for the shared wiring and hangs figure, cap and bomb on the hull
 * it returns. Lift ties the two heights together: colliders, hips and figure add it, while the
 * root's position and route subtract it.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Weapons.Holders;
using static Quorvane.Content.Characters.Vehicles.VehiclePaint;

namespace Quorvane.Content.Characters.Vehicles;

/// <summary>A figure under a propeller cap, with a lit bomb in its arms.</summary>
internal static class KamikazeRig
{
    private const string Propeller = "Propeller";
    private const CharacterColorType Colour = CharacterColorType.Storage;

    /// <summary>Its root dives at the player's feet, so the figure rides this far above the root and comes at the face.</summary>
    private static readonly Vector3 Lift = Vectors.Up * 1.45f;

    public static void Build(SceneObject top)
    {
        var kamikaze = new KamikazeFlyEnemy { _characterColorType = Colour };
        var root = top.AddCharacter(kamikaze, CharacterTeam.Enemy, health: 10);
        // Lowering the root by Lift puts the figure's centre level with the top object's origin.
        root.Transform.LocalPosition = -Lift;
        kamikaze.CentreOn(root, Lift);

        // The movement freezes the body it is given, and two frozen bodies never touch. So it gets a stand-in,
        // and the body that rams the player stays free.
        var standIn = root.AddChild("Stand-in").Add(new Body { Constraints = BodyConstraints.FreezeAll });
        // TakeWing looks for a Body on the root itself, so this one has to be added before that
        // call.
        root.Add(
            new Body
            {
                UsesGravity = false,
                Constraints = BodyConstraints.FreezeRotation,
                Drag = 20,
                MaxDepenetrationSpeed = 0,
            }
        );
        kamikaze._mainCollider = root.Add(new SphereCollider { Radius = 0.9f, Centre = Lift });

        var hover = AnimationClip.Loop("Hover", 1.2f).Bobbing(0.08f).Spin(Propeller, new Vector3(0, 5 * 360, 0));
        var hull = kamikaze.TakeWing(Route(kamikaze), standIn, hover);
        kamikaze.Holds(new FlyEnemyWeaponController());
        AddModel(hull);

        hull.AddVoice(WorldSounds.Drone, isEngine: true);
        // TakeWing has just set this field to the root's body, so the replacement must come after
        // it. The new body is kinematic and sits at the figure's height.
        kamikaze._hipsRigidbody = root.AddChild("Hips", Lift).Add(new Body { IsKinematic = true });
        kamikaze._explosionEffect = top.AddSpawner(BlastEffects.Explosion, scale: 0.7f);
        kamikaze._killEffectSpawner = root.AddSpawner(PaintEffects.Burst(FigurePaint.ColourOf(Colour)), Lift);
        Exposures.AddToMachine(kamikaze, hull, Lift, new Vector3(0.7f, 1.1f, 0.8f));
    }

    /// <summary>
    /// Each point is given for the figure and lowered by Lift for the root. The leg ends with the
    /// figure at (0, 0, 2.5) and the root at (0, -1.45, 2.5). The control point swings the path out
    /// to the right.
    /// </summary>
    private static FlyEnemyMovement Route(FlyEnemy kamikaze) =>
        new()
        {
            _type = FlyEnemyMovementType.Kamikaze,
            _moveSpeed = 0.045f,
            _moveSpeedToPlayer = 0.28f,
            _rotationSpeed = 5,
            _isFocusOnPlayer = true,
            _splines = [kamikaze.AddLeg(-Lift, new Vector3(2.6f, 0.8f, 1) - Lift, new Vector3(0, 0, 2.5f) - Lift)],
        };

    private static void AddModel(SceneObject hull)
    {
        var figure = Figure.Rider(hull, Colour, Rides.CarryingBomb, size: 1, at: Lift + Vectors.Down * 1.05f);
        figure.Face.SharedMaterial = FigureFaces.Attack;

        var cap =
            Shapes.Dome(0.3f, sides: 18).Scaled(1, 0.7f, 1).Painted(Red)
            + Shapes.Torus(0.29f, 0.03f, sides: 18).Painted(Cream)
            + Shapes.Cylinder(0.03f, 0.2f).At(0, 0.28f, 0).Painted(Slate);
        // The cap hangs on the head bone and the propeller on the cap, so both follow the nodding
        // of the riding clip while the hover clip spins the propeller by its name.
        var hat = figure[Bone.Head]
            .AddModel("Cap", cap, StandardMaterials.Plastic, Skeleton.HeadCentre + new Vector3(0, 0.19f, -0.03f));
        var blades =
            Shapes.Ellipsoid(0.1f, 0.025f, 0.34f, sides: 8).At(0, 0, 0.34f).Around(3).Painted(Cream)
            + Shapes.Sphere(0.06f).Painted(Red);
        hat.AddModel(Propeller, blades, StandardMaterials.Plastic, Vectors.Up * 0.38f);

        var bomb = figure[Bone.Chest]
            .AddModel("Bomb", Bomb(), StandardMaterials.Polished, new Vector3(0, -0.06f, 0.5f));
        // This is the tip of the fuse cord. Bomb draws the cord's end at (0.08, 0.5, 0.1) and then
        // turns it by -36 degrees about Z, which gives about (0.36, 0.36, 0.1). Change the cord or
        // the turn, and this point has to move with them.
        bomb.AddEffect(BlastEffects.Fuse, new Vector3(0.36f, 0.36f, 0.1f));
    }

    private static Shape Bomb()
    {
        var neck =
            Shapes.Cylinder(0.09f, 0.12f).At(0, 0.33f, 0).Painted(Slate)
            + Shapes
                .Tube(Outlines.Through(3, new(0, 0.36f, 0), new(0.02f, 0.46f, 0.03f), new(0.08f, 0.5f, 0.1f)), 0.022f)
                .Painted(Cream);
        // An exclamation mark, a stroke over a dot, set at the depth where the ball of 0.32 m has
        // its front surface.
        var warning =
            Shapes.Limb(new(0, -0.02f, 0.305f), new(0, 0.13f, 0.27f), 0.035f, 0.05f, sides: 8)
            + Shapes.Sphere(0.045f, 8).At(0, -0.13f, 0.28f);
        // Only the neck is tilted; the warning stays upright.
        return Shapes.Sphere(0.32f, sides: 18).Painted(Ink) + neck.Turned(0, 0, -36) + warning.Painted(Red);
    }
}
