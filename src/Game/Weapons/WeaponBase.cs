using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Tweening;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Game.Weapons.Trimmings;

namespace Quorvane.Game.Weapons;

/// <summary>What every weapon shares: aiming at the pointer, press and release, blocking, showing and hiding.</summary>
public abstract class WeaponBase : Component, IFullInititable
{
    /// <summary>The screen that <see cref="_shotOffset"/> is measured on.</summary>
    public const float DefaultWidthScreenSize = 1125f;

    /// <inheritdoc cref="DefaultWidthScreenSize"/>
    public const float DefaultHeightScreenSize = 2436f;

    private const float AimCastRadius = 0.01f;

    [Authored]
    internal float _shotDistance;

    /// <summary>From the pointer to the point aimed at, so that a finger need not cover its target.</summary>
    [Authored]
    internal Vector2 _shotOffset;

    [Authored]
    internal Animator _animator = null!;

    [Authored]
    internal EffectSpawner? _shotEffect;

    [Authored]
    internal LayerMask _hitLayers;

    [Authored]
    internal float _maxAngleForWeaponOffset;

    [Authored]
    internal float _rotateDuration;

    [Authored]
    internal AudioSystemUnit? _shootSound;

    [Authored]
    internal LevelTutorialType _tutorialType;

    private bool _isActive;
    private BulletBase? _currentBulletTemplate;
    private Tween? _rotateTweener;
    private Routine? _endDraggingRoutine;
    private Vector2 _currentScreenOffset;
    private Camera _camera = null!;
    private LevelBase? _level;

    /// <summary>Raised in the frame in which the weapon fires a shot or starts its stream.</summary>
    public event Action<WeaponBase>? Fired;

    public Action<int>? OnCurrentBulletsCount { get; set; }
    public Action<int>? OnMaxBulletCount { get; set; }

    public LevelTutorialType TutorialType => _tutorialType;
    public Animator Animator => _animator;
    public CharacterBase CharacterOwner { get; set; } = null!;
    public int CurrentBullets { get; set; }
    public int MaxBullets { get; set; }
    public virtual Transform? SpawnBulletPoint => null;

    /// <summary>A hold-to-fire weapon is firing.</summary>
    public bool IsShooting { get; protected set; }

    public virtual bool IsBlockWeapon
    {
        get => !_isActive;
        set => SetActive(!value);
    }

    /// <summary>What the weapon fires now; an encounter may hand it something else.</summary>
    public BulletBase? CurrentBulletTemplate
    {
        get => _currentBulletTemplate;
        set
        {
            _currentBulletTemplate = value;
            BulletTemplateChanged();
        }
    }

    /// <summary>The camera's ray through the pointer itself, without the aiming offset.</summary>
    public Ray PointerRay => _camera.ScreenPointToRay(PointerPosition);

    public static bool IsPointerOnScreen => IsOnScreen(PointerPosition);

    protected static Vector2 PointerPosition => RawPointer.Position;
    protected static HapticSettings Haptics => GameManager.Instance.GetConfig<HapticSettings>();

    public virtual void Initialize()
    {
        _level = LevelBase.Current;
        _level.OnLevelFinished += OnOnLevelFinished;
        _camera = _level.CameraController.CurrentCamera;
        _currentScreenOffset =
            _shotOffset / new Vector2(DefaultWidthScreenSize, DefaultHeightScreenSize) * VirtualScreen.Size;
    }

    public virtual void Dispose()
    {
        _level?.OnLevelFinished -= OnOnLevelFinished;
        IsBlockWeapon = false;
        Object.SetActive(false);
        StopWeapon();
        ClearWorking();
        CancelReturn();
    }

    /// <summary>Fires at a point. <paramref name="isHit"/> says whether it lies on a surface.</summary>
    public virtual void TryShot(Vector3 shotPoint, bool isHit) { }

    public virtual void StartDragging() => CancelReturn();

    public virtual void EndDragging()
    {
        StopWeapon();
        ReturnWeaponAfterDragging();
    }

    public virtual void Reload() { }

    public virtual void SetActive(bool isActive) => _isActive = isActive;

    public virtual void Hide(bool isForce)
    {
        IsShooting = false;
        if (!isForce)
            Play(WeaponAnimations.Hide);
    }

    public virtual void StopWeapon() { }

    public void Inspect() => _animator.SetBool(WeaponAnimations.Inspect, true);

    /// <summary>Turns the weapon towards the point.</summary>
    public void Shot(Vector3 shotPoint) => Transform.LookAt(shotPoint);

    /// <summary>The world point that the pointer aims at; straight ahead when it aims off the screen.</summary>
    public Vector3 FindPoint(out bool isHit)
    {
        isHit = false;
        var aim = PointerPosition + _currentScreenOffset;
        if (!IsOnScreen(aim))
            return Transform.Position + Transform.Forward * _shotDistance;

        var ray = _camera.ScreenPointToRay(aim);
        isHit = Casts.Sphere(ray, AimCastRadius, out var hit, _shotDistance, _hitLayers);
        return isHit ? hit.Point : ray.PointAt(_shotDistance);
    }

    protected virtual void OnOnLevelFinished(CommonLevelFinishInfo info) => ClearWorking();

    protected virtual void BulletTemplateChanged() { }

    protected virtual void ClearWorking() { }

    protected virtual void ReturnWeaponAfterDragging()
    {
        _endDraggingRoutine?.Stop();
        _endDraggingRoutine = DelayManager.Instance.ExecuteInEndOnFrame(this.Guarded(SwingBack));
    }

    protected void ShootAtPointer() => TryShot(FindPoint(out var isHit), isHit);

    protected void Play(string state, int layer = 0) => _animator.Play(state, layer, 0f);

    /// <summary>Turns towards the point, kicks and sounds.</summary>
    protected void Fire(Vector3 shotPoint)
    {
        Shot(shotPoint);
        Play(WeaponAnimations.Fire);
        SfxAudioSystem.Instance.Play(_shootSound);
        NoteFired();
    }

    protected void NoteFired() => Fired?.Invoke(this);

    /// <summary>Sends a projectile from <paramref name="muzzle"/> to the point.</summary>
    protected void Launch(BulletBase template, Transform muzzle, Vector3 shotPoint, bool isCasting) =>
        Launch(template, muzzle.Position, Rotations.Look(shotPoint - muzzle.Position), isCasting);

    protected void Launch(BulletBase template, Vector3 position, Quaternion rotation, bool isCasting) =>
        LevelPool.Take(template, position, rotation).Launch(CharacterOwner.Team, isCasting);

    /// <summary>Sends a projectile from <paramref name="muzzle"/> to the point, casting as on its last flight.</summary>
    protected void Launch(BulletBase template, Transform muzzle, Vector3 shotPoint) =>
        LevelPool
            .Take(template, muzzle.Position, Rotations.Look(shotPoint - muzzle.Position))
            .Launch(CharacterOwner.Team);

    protected static void EjectCasing(CasingScript? template, Transform? port)
    {
        if (template is not null && port is not null)
            LevelPool.Take(template, port.Position, port.Rotation).Initialize();
    }

    private static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, VirtualScreen.Size).Contains(point);

    private void CancelReturn()
    {
        _endDraggingRoutine?.Stop();
        _rotateTweener?.Kill();
    }

    /// <summary>Goes to the rest pose, with one last sway towards where the shot went.</summary>
    private void SwingBack()
    {
        _rotateTweener?.Kill();
        var sway = Rotations.RotateTowards(Quaternion.Identity, Transform.LocalRotation, _maxAngleForWeaponOffset);
        Transform.LocalRotation = Quaternion.Identity;
        _rotateTweener = Transform.TweenLocalRotation(sway, _rotateDuration).SetEase(CurvesStorage.Instance.PingPong);
    }
}
