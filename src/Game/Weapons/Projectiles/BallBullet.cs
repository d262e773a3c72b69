using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A ball that bounces off everything but characters and armour, where it sticks and then bursts.</summary>
public sealed class BallBullet : BulletBase
{
    private const float ImpulsePerSpeed = 3f;

    [Authored]
    internal MeshRenderer _renderer = null!;

    [Authored]
    internal List<Color> _colors = [];

    [Authored]
    internal float _explosionTimer;

    [Authored]
    internal AudioSystemUnit? _timerSound;

    [Authored]
    internal AudioSystemUnit? _explosionSound;

    [Authored]
    internal EffectSpawner? _blinkingEffect;

    [Authored]
    internal EffectSpawner? _explosionEffect;

    private CharacterBase? _hitCharacter;
    private ArmorComponent? _hitArmor;
    private Routine? _explosionRoutine;

    private Body Body => _rigidbody!;

    public override void Initialize()
    {
        _explosionRoutine?.Stop();
        _hitCharacter = null;
        _hitArmor = null;
        SwitchPhysics(true);
        Body.Velocity = Vector3.Zero;
        if (_colors.Count > 0)
            _renderer.Material.Color = _colors.GetRandomElement();

        base.Initialize();
        if (IsActive)
            Body.AddForce(Transform.Forward * (_speed * ImpulsePerSpeed), ForceMode.Impulse);
    }

    public void Explosion()
    {
        if (_hitCharacter is { IsAlive: true })
        {
            _hitCharacter.HealthComponent.Kill(DamageType.Splat, false);
            PlayOn(_hitCharacter, _explosionSound);
        }

        // The splat has its own effect, and a ball on the body goes with it; one beside the body would hang in the air.
        if (_hitCharacter is { IsAlive: false } && Transform.IsUnder(_hitCharacter.Transform))
            return;

        if (_hitArmor.Exists())
        {
            _hitArmor.DestroyArmor(true);
            PlayOn(_hitArmor.Character, _explosionSound);
        }

        _explosionEffect?.SpawnAt((_hitCharacter?.HipsRigidbody?.Transform ?? Transform).Position);
        DestroyBullet(force: true, isHit: true);
    }

    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        if (!LayersNames.IsEnemy(target.Layer) && target.Layer != LayersNames.Armor.Layer)
            base.TryDamage(target, hitPoint);
        else
            StickTo(target);

        return false;
    }

    protected override void StopDestroy()
    {
        base.StopDestroy();
        _explosionRoutine?.Stop();
    }

    private static void PlayOn(CharacterBase? character, AudioSystemUnit? sound)
    {
        if (character?.EffectSfxSource.IfExists() is not { } source)
            return;

        source.SetSounds(sound);
        source.Play();
    }

    private void SwitchPhysics(bool isOn)
    {
        _collider?.Enabled = isOn;
        Body.IsKinematic = !isOn;
    }

    private void StickTo(SceneObject target)
    {
        SwitchPhysics(false);
        var position = Transform.Position;
        var point = target.Get<Collider>()?.ClosestPoint(position) ?? position;
        if (LayersNames.IsEnemy(target.Layer) && target.Get<CollisionEntity>()?.Character is HumanoidBase humanoid)
            StickToBody(humanoid, position, point);
        else
            StickToThing(target, point);

        _blinkingEffect?.Info.LifeTime = _explosionTimer;
        _blinkingEffect?.Spawn();
        StopDestroy();
        _explosionRoutine = this.After(_explosionTimer, Explosion);
    }

    /// <summary>Only a body is burst: the ball sits on the bone nearest to it, and ticks in the character's voice.</summary>
    private void StickToBody(HumanoidBase humanoid, Vector3 position, Vector3 point)
    {
        if (humanoid.RagdollController is { } ragdoll && ragdoll.GetNearestPart(position, out var bone))
            AttachBullet(bone.Transform, point);
        else
            // With nothing to sit on it stops where it is all the same: flying on, it would strike the body again at
            // every step and put its own burst off for as long as it stayed there.
            SwitchActivity(false);

        _hitCharacter = humanoid;
        if (humanoid.EffectSfxSource is { IsPlaying: false })
            PlayOn(humanoid, _timerSound);
    }

    /// <summary>Anything else, a tank or a piece of armour among them, carries the ball on its model, its first child.</summary>
    private void StickToThing(SceneObject target, Vector3 point)
    {
        var holder = target.Transform.ChildCount > 0 ? target.Transform.GetChild(0) : target.Transform;
        AttachBullet(holder, point);
        _hitArmor = target.Get<ArmorComponent>();
    }
}
