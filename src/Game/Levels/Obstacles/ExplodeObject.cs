/*
 * Blows up when it is hit or when the base class sets it off: Activate shows the effect, strikes
 * what is in reach, shakes the camera and destroys the object. FindReached searches a sphere once,
 * and Sort files the finds by layer into a Reached, which both stages share. Characters and
 * breakables are hit in the same call; other targets and neighbouring explosives wait in that
 * Reached until CarryOn runs from the level's delay.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Levels.Obstacles;

/// <summary>An explosive: it hurts enemies and breaks props at once, and sets off its neighbours a moment later.</summary>
public sealed class ExplodeObject : ObstacleBase, IDamaged
{
    [Authored]
    internal DamageInfo _damageInfo;

    [Authored]
    internal EffectSpawner? _explodeEffect;

    [Authored]
    internal CameraShakeInfo _cameraShakeInfo = CameraShakeInfo.Default;

    [Authored]
    internal float _explodeRadius = 3;

    /// <summary>
    /// Seconds between the links of a chain. At 0.5, a row of three that reach only their direct
    /// neighbours goes off at 0, 0.5 and 1.
    /// </summary>
    [Authored]
    internal float _explodeOtherObjectsDelay = 0.5f;

    /// <summary>
    /// Any hit sets it off, whatever its damage.
    /// </summary>
    public void Damage(DamageInfo info) => Activate();

    public void Kill() { }

    public override void Activate()
    {
        base.Activate();
        var level = LevelBase.Current;

        if (_explodeEffect.Exists())
            EffectsUtils.Spawn(_explodeEffect);
        HitSurroundings(level);
        HapticManager.Instance.Impact(
            GameManager.Instance.GetConfig<HapticSettings>(GameManager.EmptyKey).ExplodeObjectFeedBack
        );
        level.CameraController.Shake(_cameraShakeInfo);
        SfxAudioSystem.Instance.Play(
            GameManager.Instance.GetConfig<SoundSettings>(GameManager.EmptyKey).ExplosionSound
        );
        Object.Destroy();
    }

    private void HitSurroundings(LevelBase level)
    {
        var centre = Transform.Position;
        var reached = FindReached(centre);

        foreach (var character in reached.Characters)
            Hit(character, centre);
        foreach (var breakable in reached.Breakables)
            breakable.TriggerBreak();

        // The level owns the delay, since the explosive is gone by then.
        level.After(_explodeOtherObjectsDelay, () => CarryOn(reached, centre));
    }

    private Reached FindReached(Vector3 centre)
    {
        List<Collider> colliders = [];
        Casts.OverlapSphere(centre, _explodeRadius, colliders, LayerMask.All);

        var reached = new Reached();
        // An object with several colliders counts once, so its target is not listed again for each
        // of them.
        foreach (var collider in colliders.DistinctBy(collider => collider.Transform))
            Sort(collider, reached);
        return reached;
    }

    /// <summary>
    /// The layer is tested before the component, so an object on the character or breakable layer
    /// that lacks the expected component is dropped and does not fall through to the other targets.
    /// The player is left out of the characters.
    /// </summary>
    private void Sort(Collider collider, Reached reached)
    {
        var layer = collider.Object.Layer;
        if (layer == LayersNames.Character.Layer)
        {
            if (collider.GetInParent<CharacterBase>() is { } character and not Player)
                reached.Characters.Add(character);
        }
        else if (layer == LayersNames.Breakable.Layer)
        {
            if (collider.Get<BreakableObject>() is { } breakable)
                reached.Breakables.Add(breakable);
        }
        else if (layer == LayersNames.Obstacle.Layer && collider.Body is { } body)
        {
            // This explosive can land in the list too, but CarryOn passes it over, as it has gone
            // off by then.
            if (body.Get<ExplodeObject>() is { } neighbour)
                reached.Explosives.Add(neighbour);
        }
        else if (collider.Object != Object && collider.Get<IDamaged>() is { } target)
        {
            reached.Others.Add((collider.Transform, target));
        }
    }

    private void Hit(CharacterBase character, Vector3 centre)
    {
        // A character without a hips body is measured from its main transform, and the hit then
        // names no body.
        var hips = character.HipsRigidbody;
        character.HealthComponent.TryDamage(
            _damageInfo with
            {
                HitPoint = centre,
                ForceDirection = ((hips?.Transform ?? character.MainTransform).Position - centre).Normalised(),
                HitRigidbody = hips,
            }
        );
    }

    private void CarryOn(Reached reached, Vector3 centre)
    {
        foreach (var (place, target) in reached.Others)
        {
            // The target is held as an interface, so its transform is kept beside it to tell
            // whether the prop still exists after the wait.
            if (!place.Exists())
                continue;

            target.Damage(
                new DamageInfo
                {
                    DamageType = DamageType.Explosion,
                    Damage = _damageInfo.Force,
                    ForceDirection = (place.Position - centre).Normalised() * _damageInfo.Force,
                }
            );
        }

        foreach (var neighbour in reached.Explosives)
            neighbour.IfExists()?.TryActivate();
    }

    private sealed class Reached
    {
        public List<CharacterBase> Characters { get; } = [];
        public List<BreakableObject> Breakables { get; } = [];
        public List<ExplodeObject> Explosives { get; } = [];
        public List<(Transform Place, IDamaged Target)> Others { get; } = [];
    }
}
