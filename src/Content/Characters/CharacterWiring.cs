/*
 * Hangs the common components on a character's object and links them through their fields.
 * AddCharacter comes first: it adds the character itself, which Moves, Holds and AddPart work
 * through, and the contact relay that AddPart requires. Moves and Holds then attach a movement and
 * a weapon controller, CentreOn sets the aiming point, and AddPart ties an object with a body to
 * the relay. AddVoice stands apart and needs only a scene object.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Collisions;
using Quorvane.Game.Weapons.Holders;

namespace Quorvane.Content.Characters;

/// <summary>The wiring that every kind of character shares.</summary>
internal static class CharacterWiring
{
    /// <summary>
    /// Becomes the radius of the trigger sphere in AddVoice, so a voice spans 120 m from side to
    /// side.
    /// </summary>
    private const float EarshotMetres = 60;

    /// <summary>Puts the character, its health and its contact relay on the object, and gives it its moving root.</summary>
    public static SceneObject AddCharacter(
        this SceneObject top,
        CharacterBase character,
        CharacterTeam team,
        float health
    )
    {
        top.Add(character);
        character._team = team;
        character._groundLayerMask = LayerMask.Of("Ground");
        character._healthComponent = top.Add(new HealthComponent { _character = character, _startHealth = health });
        // Kept in a field only if the character is a HumanoidBase; for other kinds the cast gives
        // null and the assignment is skipped. AddPart looks it up as a component instead, so it
        // works for both.
        var relay = top.Add(new CharacterCollisionController { _character = character });
        (character as HumanoidBase)?._characterCollisionController = relay;

        var root = top.AddChild("Root");
        character._rootTransform = root.Transform;
        return root;
    }

    /// <summary>Makes it aim at, and be aimed at by, a point of <paramref name="carrier"/>.</summary>
    public static void CentreOn(this CharacterBase character, SceneObject carrier, Vector3 at) =>
        character._centerPoint = character._targetLookPoint = carrier.AddChild("Centre", at).Transform;

    /// <summary>
    /// Links movement and character both ways. It returns the movement as its own type T, so that
    /// the caller can go on to set members that the base class lacks.
    /// </summary>
    public static T Moves<T>(this CharacterBase character, T movement, Body body)
        where T : CharacterMovementBase
    {
        movement._character = character;
        movement._mainRigidbody = body;
        character._characterMovementBase = character.Object.Add(movement);
        return movement;
    }

    public static void Holds(this CharacterBase character, WeaponControllerBase holder)
    {
        holder._character = character;
        character._weaponControllerBase = character.Object.Add(holder);
    }

    /// <summary>Leads whatever hits the object, which has a body, to the character.</summary>
    public static CollisionEntity AddPart(this CharacterBase character, SceneObject part, LayerInfo layer)
    {
        // The part must have its Body by now, since Require asks for it while the entity is being
        // built.
        part.Layer = layer.Layer;
        return part.Add(
            new CollisionEntity
            {
                _characterCollision = character.Require<CharacterCollisionController>(),
                _rigidbody = part.Require<Body>(),
            }
        );
    }

    /// <summary>A sound that is fainter the farther the object is from the player.</summary>
    public static Sound3dSfxSource AddVoice(this SceneObject owner, AudioSystemUnit sound, bool isEngine = false)
    {
        // A child carries the voice, so that the NoCollision layer and the trigger sphere leave
        // the owner's own layer and colliders alone.
        var voice = owner.AddChild("Voice");
        voice.Layer = LayersNames.NoCollision.Layer;
        // The flag settles curve, looping and disabling together: an engine loops and uses Stop,
        // while other sounds do not loop and use ForgetUnit.
        return voice.Add(
            new Sound3dSfxSource
            {
                _sound = sound,
                _sourceCollider = voice.Add(
                    new SphereCollider
                    {
                        Radius = EarshotMetres,
                        IsTrigger = true,
                        Enabled = false,
                    }
                ),
                _volumeCurve = isEngine ? Curve.Linear((0.4f, 0), (0.9f, 1)) : Curve.EaseOut,
                _loop = isEngine,
                _disableType = isEngine ? Sound3dSfxSource.DisableType.Stop : Sound3dSfxSource.DisableType.ForgetUnit,
            }
        );
    }
}
