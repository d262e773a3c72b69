using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Routes;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Beziers;

namespace Quorvane.Content.Characters.Vehicles;

/// <summary>The wiring that the helicopter and the kamikaze share.</summary>
internal static class FlyerWiring
{
    /// <summary>The part that clips move. The animator's own object is left to the movement, which banks it.</summary>
    public const string Hull = "Hull";

    /// <summary>Gives the flyer its movement, animator and explosion, and returns the hull to build on.</summary>
    public static SceneObject TakeWing(this FlyEnemy flyer, FlyEnemyMovement movement, Body body, AnimationClip hover)
    {
        var (top, root) = (flyer.Object, flyer.MainTransform.Object);
        var model = root.AddChild("Model");
        var animation = new FlyEnemyAnimatorController
        {
            _character = flyer,
            _flyEnemyMovement = movement,
            _animator = model.Add(new Animator { Machine = StateMachine.Playing(hover) }),
        };
        flyer._animatorControllerBase = movement._flyEnemyAnimatorController = top.Add(animation);
        flyer._flyEnemyMovement = flyer.Moves(movement, body);

        flyer._hipsRigidbody = root.Require<Body>();
        flyer.AddPart(root, LayersNames.Character)._canSendCollisions = true;
        flyer._explosionAudio = root.AddVoice(WorldSounds.Explosion);
        flyer._explosionImpact = ImpactFeedback.Heavy;
        return model.AddChild(Hull);
    }

    /// <summary>A segment of its route: outside the moving root, and off, or the player would take it for the level's.</summary>
    public static Spline AddLeg(this FlyEnemy flyer, Vector3 from, Vector3 via, Vector3 to, float hoverFirst = 0)
    {
        var leg = flyer.Object.AddChild("Leg");
        leg.SetActive(false);
        var curve = new BezierData
        {
            Point1 = leg.AddChild("Start", from).Transform,
            Point2 = leg.AddChild("Control", via).Transform,
            Point3 = leg.AddChild("End", to).Transform,
        };
        return leg.Add(new Spline { _bezierData = curve, _entryWaitDuration = hoverFirst });
    }

    /// <summary>Keys a gentle rise and fall of the hull over the whole loop.</summary>
    public static AnimationClip Bobbing(this AnimationClip clip, float metres) =>
        clip.Move(
            Hull,
            (0, Vectors.Down * metres),
            (clip.Length / 2, Vectors.Up * metres),
            (clip.Length, Vectors.Down * metres)
        );
}
