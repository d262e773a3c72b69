/*
 * Builds the player template: Fill creates the character, then adds its bodies, its view, its
 * movement and its hand. Later steps read what earlier ones made: the movement requires the body
 * that AddParts puts on the root, and the hand hangs from the look point that AddView creates. In
 * the view, FollowPoint hangs below the Eye and carries both LookPoint and AimingRoot, so a clip
 * that moves the Eye takes them all along.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Content.Characters;

/// <summary>The player: a pair of eyes and a hand, carried along the route.</summary>
public static class Players
{
    public const float EyeHeight = 1.8f;

    private const float Health = 10;
    private const float LookDownDegrees = 4;
    /// <summary>
    /// The fall clip finds its target by this name, so the object made in AddView has to carry it
    /// too.
    /// </summary>
    private const string Eye = "Eye";

    /// <summary>Its origin is at the feet.</summary>
    public static Template Player => Assets.Template("Player", Fill);

    /// <summary>Knocked onto its back, from where it sees the winners dance.</summary>
    private static AnimationClip Fall =>
        AnimationClip
            .Once("PlayerFall", 1.2f)
            .Move(
                Eye,
                (0, Vector3.Zero),
                (0.18f, new(0, 0.1f, -0.7f)),
                (0.55f, new(0, -1.4f, -2.1f)),
                (0.72f, new(0, -1.15f, -2.4f)),
                (0.95f, new(0, -1.35f, -2.6f))
            )
            .Turn(Eye, (0, Vector3.Zero), (0.18f, new(-26, 0, 8)), (0.55f, new(-34, 0, 18)), (1.2f, new(-10, 0, 9)));

    private static void Fill(SceneObject top)
    {
        var player = new Player { _lookSpeed = 3.5f };
        var root = top.AddCharacter(player, CharacterTeam.Player, Health);
        player.CentreOn(root, Vectors.Up * 1.45f);
        player._healthComponent._regenerateVisualHealthPerSecond = 0.25f;

        AddParts(player, root);
        AddView(player, root);
        player.Moves(new PlayerMovement { _rotationLimit = new Vector2(40, 70) }, root.Require<Body>());

        // The hand hangs on the look, so that the weapon keeps its place on the screen when the view tilts.
        player.Holds(
            new PlayerWeaponController
            {
                _weaponRoot = player._lookPoint.Object.AddChild("Hand").Transform,
                _commonInputReader = top.AddPlayFieldReader(),
            }
        );
    }

    private static void AddParts(Player player, SceneObject root)
    {
        player._hipsRigidbody = root.Add(new Body { UsesGravity = false, Constraints = BodyConstraints.FreezeAll });
        player._mainCollider = root.Add(Upright(radius: 0.3f));
        player.AddPart(root, LayersNames.Player)._canSendTriggerCollisions = true;

        // What rams the player looks for this one. It stands back, clear of muzzles and of the sword.
        var back = root.AddChild("Back", Vectors.Back * 0.25f);
        // With a radius of 0.2 m and a centre 0.25 m behind the root, this capsule reaches from
        // 0.45 to 0.05 m behind it, so its front lies inside the main capsule of 0.3 m.
        back.Add(new Body { IsKinematic = true });
        back.Add(Upright(radius: 0.2f));
        player.AddPart(back, LayersNames.Character);
    }

    /// <summary>
    /// Raises the centre by half the height, so that the lower end rests at the object's origin,
    /// which is the feet.
    /// </summary>
    private static CapsuleCollider Upright(float radius) =>
        new()
        {
            Radius = radius,
            Height = Skeleton.Height,
            Centre = Vectors.Up * (Skeleton.Height / 2),
        };

    private static void AddView(Player player, SceneObject root)
    {
        var model = root.AddChild("Model");
        var follow = model.AddChild(Eye, Vectors.Up * EyeHeight).AddChild("FollowPoint");
        player._followPoint = follow.Transform;
        player._lookPoint = follow.AddChild("LookPoint").Transform;
        player._lookPoint.LocalEuler = new Vector3(LookDownDegrees, 0, 0);
        player._characterRootController = follow
            .AddChild("AimingRoot")
            .Add(new CharacterRootController { _character = player });

        // Hung on the aiming root so that the streaks stay in line with the view. They arrive
        // switched off.
        player._speedLines = SpeedLines.AddTo(player._characterRootController.Object);

        // The animator sits on the model, above the Eye, so that its clip can reach the Eye by
        // name.
        var animator = model.Add(
            new Animator { Machine = Assets.Once<StateMachine>("Player", FillMachine), UsesRealTime = true }
        );
        player._animatorControllerBase = player.Object.Add(
            new PlayerAnimatorController { _character = player, _animator = animator }
        );
    }

    /// <summary>
    /// Alive has no clip, so nothing moves the eye until Kill starts the fall. No transition leads
    /// back.
    /// </summary>
    private static void FillMachine(StateMachine machine) => machine.Add("Alive").To(machine.Add(Fall)).On("Kill");
}
