using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>A pooled projectile: looks ahead for hits and deals with them by layer. Moving is up to each kind.</summary>
public abstract class BulletBase : Component, IContactListener, ITriggerEnterListener
{
    /// <summary>A cast reaches a little beyond one step's flight, so that nothing falls between two of them.</summary>
    private const float CastOverlap = 1.25f;

    [Authored]
    internal bool _shouldUseDamageInfo = true;

    [Authored]
    internal DamageInfo _damageInfo;

    [Authored]
    internal float _speed;

    [Authored]
    internal float _raycastDistance = 5f;

    [Authored]
    internal float _raycastRadius = 0.1f;

    /// <summary>Cast over <see cref="_raycastDistance"/> instead of one step's flight.</summary>
    [Authored]
    internal bool _isStaticRaycastDistance;

    /// <summary>A hit spends the projectile; otherwise it pierces, bounces or sticks.</summary>
    [Authored]
    internal bool _isDestroy;

    /// <summary>Cuts the body of a character that the projectile has killed.</summary>
    [Authored]
    internal KnifeBodySlicer? _knifeSlicer;

    /// <summary>The lifetime in seconds; 0 for none.</summary>
    [Authored]
    internal float _destroyDelay;

    [Authored]
    internal EffectSpawner? _hitEffect;

    [Authored]
    internal LayerMask _hitLayers;

    /// <summary>Layers that end the flight whatever <see cref="_isDestroy"/> says.</summary>
    [Authored]
    internal LayerMask _breakFlyLayers;

    [Authored]
    internal CharacterTeam _ignoreTeamCharacter;

    [Authored]
    internal Body? _rigidbody;

    [Authored]
    internal Collider? _collider;

    /// <summary>The model.</summary>
    [Authored]
    internal Transform _root = null!;

    [Authored]
    internal TrailRenderer? _trail;

    /// <summary>Switched on and off with the flight.</summary>
    [Authored]
    internal List<Component> _attachedBehaviours = [];

    [Authored]
    internal bool _startActivity = true;

    [Authored]
    internal AudioSystemUnit? _hitSound;

    [Authored]
    internal ArmorDamageInfo _armorDamageInfo;

    private readonly List<CharacterBase> _hitCharacters = [];
    private bool _isRaycasting = true;
    private Routine? _destroyRoutine;

    /// <summary>The shooter's side.</summary>
    public CharacterTeam Team { get; set; }

    public bool IsWeaponSpawn { protected get; set; }

    /// <summary>The projectile's up.</summary>
    public virtual Vector3 AdditionalForce => Transform.Up;

    /// <summary>In flight, and able to hit.</summary>
    public bool IsActive { get; private set; }

    /// <summary>This flight is over and the projectile has been given back.</summary>
    protected bool IsSpent { get; private set; }

    /// <summary>Starts a flight from where the projectile stands, along its forward.</summary>
    public void Launch(CharacterTeam team, bool isCasting)
    {
        SwitchBackgroundActivity(isCasting);
        Launch(team);
    }

    /// <summary>Starts a flight that casts ahead, or not, as the projectile's last flight did; a new one casts.</summary>
    public void Launch(CharacterTeam team)
    {
        Team = team;
        IsWeaponSpawn = true;
        Initialize();
    }

    /// <summary>Ends with a cast, so a point-blank shot may have hit by the time that this returns.</summary>
    public virtual void Initialize()
    {
        SwitchActivity(_startActivity);
        IsSpent = false;
        _damageInfo.HitRigidbody = null;
        _trail?.Clear();

        if (!_destroyDelay.IsApproximately(0f))
        {
            StopDestroy();
            _destroyRoutine = this.After(_destroyDelay, DestroyTimerCompleted);
        }

        TryHit();
    }

    /// <summary>Whether to cast ahead on every physics step.</summary>
    public void SwitchBackgroundActivity(bool isActive) => _isRaycasting = isActive;

    public void TryHit()
    {
        if (_isRaycasting)
            Raycast();
    }

    /// <summary>Casts ahead and deals with what is there. False when nothing is.</summary>
    public bool Raycast() => Raycast(_isStaticRaycastDistance ? _raycastDistance : StepReach);

    /// <summary>How far the cast of each physics step reaches.</summary>
    private float StepReach => _speed * Time.PhysicsStep * CastOverlap;

    private bool Raycast(float length)
    {
        if (!IsActive)
            return false;

        if (
            !Casts.Sphere(
                new Ray(Transform.Position, Transform.Forward),
                _raycastRadius,
                out var hit,
                length,
                _hitLayers
            )
        )
            return false;

        var target = hit.Collider.Holder;
        if (TryDamage(target, hit.Point))
            DestroyBullet(force: false, isHit: true);

        if (_breakFlyLayers.Contains(target.Layer))
        {
            SwitchActivity(false);
            DestroyBullet(force: true, isHit: true);
        }

        return true;
    }

    /// <summary>Spends the projectile, unless it is one that flies on and is not forced.</summary>
    public void DestroyBullet(bool force, bool isHit)
    {
        if (isHit)
            SfxAudioSystem.Instance.Play(_hitSound);
        if (IsSpent || !(force || _isDestroy))
            return;

        StopDestroy();
        IsSpent = true;
        IsActive = false;
        _hitCharacters.Clear();
        Release();
    }

    public virtual void OnContact(Contact contact)
    {
        if (!IsActive)
            return;

        if (!Raycast())
            TryDamage(contact.Object, contact.Point);

        DestroyBullet(force: false, isHit: true);
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        // A shot's volume starts inside whoever fired it, so the bodies of the side it passes through must neither spend
        // it nor mark it with a hit.
        var target = other.Holder;
        if (!IsActive || other.IsTrigger || IsIgnored(target))
            return;

        TryDamage(target, other.ClosestPoint(Transform.Position));
        DestroyBullet(force: false, isHit: true);
    }

    protected override void OnPhysicsStep() => TryHit();

    /// <summary>Deals with one hit. True when it counts as spending the projectile.</summary>
    protected virtual bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        _hitEffect?.SpawnAt(hitPoint);

        var layer = target.Layer;
        if (LayersNames.IsEnemy(layer))
            return _shouldUseDamageInfo && DamageCharacter(target, hitPoint);

        if (Team == CharacterTeam.Player)
            PlayerShots.Report(target, isEnemy: false, hasHurt: false);

        if (layer == LayersNames.Armor.Layer)
        {
            var hit = _armorDamageInfo with { DirectionForce = Transform.Forward, HitPoint = hitPoint };
            target.Get<ArmorComponent>()?.Damage(hit);
            return true;
        }

        if (layer == LayersNames.Breakable.Layer || layer == LayersNames.Obstacle.Layer)
        {
            Smashing.Smash(target);
            return true;
        }

        if (layer == LayersNames.Default.Layer)
            target.Get<DamagedHealth>()?.Damage(DamageAt(hitPoint));

        return false;
    }

    /// <summary>One frame after a hit that left the character dead.</summary>
    protected virtual void HitCharacter(CharacterBase character) { }

    protected virtual void SwitchActivity(bool isActive)
    {
        IsActive = isActive;
        foreach (var behaviour in _attachedBehaviours)
            behaviour.Enabled = isActive;
    }

    /// <summary>Ends the flight stuck in <paramref name="hitTransform"/>.</summary>
    protected virtual void AttachBullet(Transform hitTransform, Vector3 hitPoint)
    {
        SwitchActivity(false);
        Transform.SetParent(hitTransform);
        Transform.Position = hitPoint;
        _root.LocalRotation = Quaternion.Identity;
    }

    protected virtual void DestroyTimerCompleted() => DestroyBullet(force: true, isHit: false);

    protected virtual void StopDestroy() => _destroyRoutine?.Stop();

    protected virtual void Release() => PoolManager.Instance.ReturnToPool(Object);

    /// <summary>
    /// Flies on by this frame's share. A frame that is longer than a physics step, on a slow machine, would carry the
    /// projectile past the reach of the steps' casts and through what it should hit, so the frame's flight is cast first.
    /// </summary>
    protected void FlyForward()
    {
        var flight = _speed * Time.Delta;
        if (
            _isRaycasting
            && !_isStaticRaycastDistance
            && flight > StepReach
            && Raycast(flight * CastOverlap)
            && IsSpent
        )
            return;

        Transform.Position += Transform.Forward * flight;
    }

    /// <summary>Whether it is part of a character whose side this projectile passes through.</summary>
    protected bool IsIgnored(SceneObject target) =>
        target.Get<CollisionEntity>() is { } part && (part.Character.Team & ~_ignoreTeamCharacter) == 0;

    /// <summary>What to stick in: armour carries things on its model, which is its first child.</summary>
    protected static Transform HoldOn(SceneObject target) =>
        target.Layer == LayersNames.Armor.Layer && target.Transform.ChildCount > 0
            ? target.Transform.GetChild(0)
            : target.Transform;

    private DamageInfo DamageAt(Vector3 hitPoint) =>
        _damageInfo with
        {
            ForceDirection = Transform.Forward,
            HitPoint = hitPoint,
        };

    private bool DamageCharacter(SceneObject target, Vector3 hitPoint)
    {
        if (target.Get<CollisionEntity>() is not { Character: var character } part)
            return true;
        if (IsIgnored(target) || _hitCharacters.Contains(character))
            return false;

        _hitCharacters.Add(character);
        _damageInfo = DamageAt(hitPoint) with { HitRigidbody = part.NearestRigidbody(hitPoint) };
        var bone = _damageInfo.HitRigidbody?.Object ?? target;
        var hasHurt = character.HealthComponent.TryDamage(_damageInfo);
        if (Team == CharacterTeam.Player)
            PlayerShots.Report(character.Object, isEnemy: true, hasHurt);
        this.AfterFrames(1, () => FinishKill(character, bone));
        return true;
    }

    private void FinishKill(CharacterBase character, SceneObject bone)
    {
        if (character.IsAlive || !bone.Exists())
            return;

        if (_knifeSlicer is not null)
            bone.Get<KnifeSliceable>()?.Slice(_knifeSlicer);

        HitCharacter(character);
    }
}
