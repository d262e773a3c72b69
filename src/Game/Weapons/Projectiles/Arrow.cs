using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Tweens;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>An arrow with a balloon on a rope, which carries its victim off and blows it up in the air.</summary>
public sealed class Arrow : BulletBase
{
    private const float ShortestRope = 0.01f;

    [Authored]
    internal ExplodeObject _bomb = null!;

    [Authored]
    internal SceneObject _arrowModel = null!;

    /// <summary>Ties the arrow to its victim.</summary>
    [Authored]
    internal Joint _joint = null!;

    [Authored]
    internal Renderer _ropeSkinnedMeshRenderer = null!;

    /// <summary>The rope, from the balloon to its lower end.</summary>
    [Authored]
    internal RopeJoint _ballJoint = null!;

    /// <summary>Ties the rope's lower end to the arrow.</summary>
    [Authored]
    internal Joint _ropeDownJoint = null!;

    [Authored]
    internal Body _ropeDownRigidbody = null!;

    [Authored]
    internal SceneObject _ropeRoot = null!;

    [Authored]
    internal Body _ball = null!;

    [Authored]
    internal Vector3 _ballScale;

    [Authored]
    internal float _scaleDuration = 0.75f;

    [Authored]
    internal float _ropeLenght;

    /// <summary>The lift of a balloon that carries nothing.</summary>
    [Authored]
    internal float _freeForce;

    [Authored]
    internal float _armorForce;

    /// <summary>The lift once the rope is out.</summary>
    [Authored]
    internal float _force;

    /// <summary>Seconds from the hit to the bang.</summary>
    [Authored]
    internal float _flightDuration;

    /// <summary>Seconds that the rope takes to run out.</summary>
    [Authored]
    internal float _pickupDelay;

    [Authored]
    internal EffectSpawner? _killEffectSpawner;

    private bool _isHung;
    private bool _isHit;

    // A hit uses up the bomb and the joints, so such an arrow must not fly again.
    private bool _isUsedUp;

    private Body Body => _rigidbody!;

    public override void Initialize()
    {
        _isHit = false;
        _isHung = false;
        _ropeSkinnedMeshRenderer.Enabled = false;
        _ropeRoot.SetActive(false);
        base.Initialize();
    }

    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (other.Object.Layer == LayersNames.Breakable.Layer)
            Detonate();
    }

    protected override void OnFrame()
    {
        if (IsActive)
            FlyForward();
    }

    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        if (_isHit)
            _ball.AddForce(Vectors.Up * (_isHung ? _force : _freeForce));
    }

    protected override bool TryDamage(SceneObject target, Vector3 hitPoint)
    {
        var isSpent = base.TryDamage(target, hitPoint);
        if (!IsActive)
            return false;

        _isUsedUp = true;
        SwitchActivity(false);
        SwitchBackgroundActivity(false);

        if (LayersNames.IsEnemy(target.Layer) && target.Get<CollisionEntity>() is { } part)
            LiftVictim(part, hitPoint);
        else if (target.Layer != LayersNames.Armor.Layer)
            return StrikeScenery(target, hitPoint) || isSpent;
        else if (target.Get<ArmorComponent>() is { } armor)
            LiftArmor(armor, hitPoint);

        return true;
    }

    protected override void Release()
    {
        if (_isUsedUp)
            Object.Destroy();
        else
            base.Release();
    }

    /// <summary>True when the bomb went off.</summary>
    private bool StrikeScenery(SceneObject target, Vector3 hitPoint)
    {
        Enabled = false;
        Body.IsKinematic = true;
        _collider?.Enabled = false;

        if (target.Layer == LayersNames.Breakable.Layer || target.Layer == LayersNames.Obstacle.Layer)
        {
            Detonate();
            return true;
        }

        _root.Position = hitPoint;
        _bomb.Object.SetActive(false);
        return false;
    }

    private void LiftVictim(CollisionEntity part, Vector3 hitPoint)
    {
        var victim = part.Character;

        // The part that covers the whole body stays behind when the body goes limp: the rope takes the bone.
        Hang(part.NearestRigidbody(hitPoint), hitPoint, balloonPosition: hitPoint);
        _ball.AddForce(Vectors.Up * _freeForce, ForceMode.VelocityChange);

        // The joints snap shut over the first steps, and would fling the arrow.
        this.AfterFrames(1, () => Body.Velocity = Vector3.Zero);
        this.AfterFrames(2, () => Body.Velocity = Vector3.Zero);
        EndFlightWith(() =>
        {
            victim.HideCharacter();
            _killEffectSpawner?.Spawn();
        });
    }

    private void LiftArmor(ArmorComponent armor, Vector3 hitPoint)
    {
        armor.Collider.Enabled = false;
        armor.DestroyArmor(false);
        Hang(armor.Rigidbody, hitPoint, balloonPosition: hitPoint + Vectors.Up);
        _ball.AddForce(Vectors.Up * _armorForce, ForceMode.Impulse);
        EndFlightWith(() => armor.IfExists()?.Object.SetActive(false));
    }

    private void Hang(Body? load, Vector3 hitPoint, Vector3 balloonPosition)
    {
        _isHit = true;
        Transform.Position = hitPoint;
        _root.LocalPosition = Vector3.Zero;
        Body.IsKinematic = false;
        Body.Velocity = Vector3.Zero;
        Body.Constraints = BodyConstraints.FreezeRotation;

        _ropeDownJoint.Transform.SetPose(hitPoint, Quaternion.Identity);
        _ball.Transform.SetPose(balloonPosition, Quaternion.Identity);
        _ropeRoot.SetActive(true);
        _ropeDownRigidbody.Velocity = Vector3.Zero;
        _ball.Velocity = Vector3.Zero;
        _ropeSkinnedMeshRenderer.Enabled = true;

        _joint.ConnectedBody = load.IfExists();

        _ball.Transform.TweenScale(_ballScale, _scaleDuration).SetEase(Ease.Linear);
        Tween.Between(ShortestRope, _ropeLenght, _pickupDelay, length => _ballJoint.Length = length).SetTarget(this);
        this.After(_pickupDelay, () => _isHung = true);
    }

    private void EndFlightWith(Action removeLoad) =>
        this.After(
            _flightDuration,
            () =>
            {
                _ropeDownJoint.Destroy();
                Detonate();
                removeLoad();
                _isHung = false;
            }
        );

    private void Detonate()
    {
        _isUsedUp = true;
        _bomb.IfExists()?.TryActivate();
        _arrowModel.SetActive(false);
    }
}
