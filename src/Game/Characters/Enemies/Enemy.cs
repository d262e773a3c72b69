/*
 * Drives a ground enemy from its setup to its death. Each frame it measures the distance to the
 * player and, once close enough, throws a single punch that kills after a delay. Panic, with or
 * without fire, blocks the punch and changes both movement and animation. Collisions can knock the
 * enemy into a ragdoll or kill it, and a lost level makes it dance. The base class supplies the
 * component lifecycle, so the overrides here call it and add the face, shield, marker and exposure
 * components around it.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Characters.Faces;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Movement;
using Quorvane.Game.Characters.Puppets;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Enemies;

/// <summary>The ground enemy: runs at the player and kills with a punch.</summary>
public sealed class Enemy : HumanoidBase
{
    [Authored]
    internal SliceController? _sliceController;

    /// <summary>For an enemy that is a puppet instead of a ragdoll.</summary>
    [Authored]
    internal PuppetHitRelay? _puppetRelay;

    [Authored]
    internal bool _isTutorActive;

    /// <summary>
    /// Seconds between the start of the punch and the player's death.
    /// </summary>
    [Authored]
    internal float _killPlayerAfterPunchDelay = 1f;

    [Authored]
    internal float _distanceToAttackPlayer = 1f;

    [Authored]
    internal FaceController? _faceController;

    [Authored]
    internal float _hitFaceDuration;

    /// <summary>Another enemy's body that flies faster than this knocks this one over.</summary>
    [Authored]
    internal float _knockOutVelocity = 5f;

    [Authored]
    internal Material _deathMaterial = null!;

    [Authored]
    internal Material _firePanicMaterial = null!;

    [Authored]
    internal EffectSpawner? _panicEffect;

    [Authored]
    internal List<SkinnedMeshRenderer> _skinnedMeshRenderers = [];

    [Authored]
    internal List<MeshRenderer> _meshRenderers = [];

    [Authored]
    internal CharacterColorType _characterColorType;

    [Authored]
    internal DefaultSkinReward? _currentSkin;

    [Authored]
    internal CharacterSkinController? _characterSkinController;

    [Authored]
    internal CharacterObjectsSkinController? _characterObjectsSkinController;

    [Authored]
    internal List<WeaponIteractComponent> _weaponIteractComponents = [];

    [Authored]
    internal WorldObjectConnectorTransformTarget? _objectConnectorTransform;

    /// <summary>Replaces the shield's own health when above 0.</summary>
    [Authored]
    internal float _startShieldHealth;

    /// <summary>
    /// Set when a punch starts and not cleared again in this class, so one enemy throws at most one
    /// punch.
    /// </summary>
    private bool _isPunchPlayer;
    private bool _isPanic;
    private bool _isTargetActive;
    private SoundSettings? _soundSettings;

    public SliceController? SliceController => _sliceController;
    public CharacterSkinController? CharacterSkinController => _characterSkinController;
    /// <summary>
    /// Null when the movement component is of another type, which is why callers go through a null
    /// check.
    /// </summary>
    public EnemyMovement? EnemyMovement => CharacterMovementBase as EnemyMovement;
    public EnemyAnimatorController? EnemyAnimatorController => AnimatorControllerBase as EnemyAnimatorController;
    public ArmorComponent? ShieldComponent { get; set; }

    /// <summary>The enemy could still start a punch.</summary>
    public bool IsPunchPlayer => !_isPunchPlayer && !_isPanic && IsAlive;

    public CharacterColorType CharacterColorType
    {
        get => _characterColorType;
        set => _characterColorType = value;
    }

    public DefaultSkinReward? CurrentSkin
    {
        get => _currentSkin;
        set => _currentSkin = value;
    }

    /// <summary>The tutorial's marker is over this enemy.</summary>
    public bool IsTargetActive
    {
        get => _isTargetActive;
        set
        {
            // An enemy outside the tutorial ignores every write here. The second test lets
            // StartMatch, a hit and Dispose all clear the marker while SwitchMarker runs just
            // once.
            if (!_isTutorActive || _isTargetActive == value)
                return;

            _isTargetActive = value;
            SwitchMarker(_objectConnectorTransform, value);
        }
    }

    public override void Initialize()
    {
        // Colour and sounds are fetched ahead of base.Initialize, so they are in place before the
        // health and level events are subscribed.
        ColorInfo = GameManager.Instance.GetConfig<CharacterColorSettings>().ColorByType(_characterColorType);
        _soundSettings = GameManager.Instance.GetConfig<SoundSettings>();
        base.Initialize();

        _faceController?.Initialize();
        _sliceController?.Initialize();
        _puppetRelay?.Initialize();

        _characterObjectsSkinController?.Initialize();
        // Dispose makes the same check, so a scene without a screens manager is passed over at
        // both ends.
        if (ScreensManager.HasInstance)
            ScreensManager.Instance.OnUiActivityChanged += InstanceOnOnUiActivityChanged;

        TakeUpShield();

        foreach (var exposure in _weaponIteractComponents)
            exposure.Initialize();

        // Shows the marker on tutorial enemies as the last step of setup; it stays until the match
        // starts, the enemy is hit or the enemy is disposed.
        IsTargetActive = _isTutorActive;
    }

    public override void Dispose()
    {
        base.Dispose();
        _faceController?.Dispose();
        _puppetRelay?.Dispose();
        IsTargetActive = false;
        _characterObjectsSkinController?.Dispose();
        if (ScreensManager.HasInstance)
            ScreensManager.Instance.OnUiActivityChanged -= InstanceOnOnUiActivityChanged;

        foreach (var exposure in _weaponIteractComponents)
            exposure.Dispose();
    }

    public override void StartMatch()
    {
        base.StartMatch();
        IsTargetActive = false;
    }

    public override void HideCharacter()
    {
        base.HideCharacter();
        // The shield is a component of its own, so it is destroyed here explicitly along with the
        // hidden body.
        if (ShieldComponent.Exists())
            ShieldComponent.DestroyArmor(true);
    }

    /// <summary>The colour is read once, at initialisation; a later change shows nothing.</summary>
    public void RefreshColor() { }

    /// <summary>The shield is worn from initialisation on; nothing needs to switch it on.</summary>
    public void EnableShield() { }

    public void SwitchablePanicMovement(bool isPanic)
    {
        _isPanic = isPanic;
        EnemyMovement?.SwitchablePointsMovement(isPanic);
        EnemyAnimatorController?.SetPanic(isPanic);
        _panicEffect?.Spawn();
    }

    /// <summary>Chars the enemy, which then either runs about or burns on the spot.</summary>
    public void SwitchableFirePanicMovement(bool isPanic)
    {
        _isPanic = isPanic;
        // One draw serves both the animator and the choice of movement below, which keeps the
        // animation in agreement with what the body does.
        var runsAbout = RandomUtils.RandomBool();
        EnemyAnimatorController?.SetFirePanic(isPanic, runsAbout);

        if (runsAbout)
            EnemyMovement?.SwitchablePointsMovement(true);
        else
            SwitchMoveActivity(false);

        Paint(_firePanicMaterial);
    }

    protected override void OnFrame()
    {
        // Ends the check for an enemy that is dead, in panic or has already punched, before the
        // player is looked up.
        if (!IsPunchPlayer)
            return;

        var player = Level.Player;
        // Measured between the moving body roots, height included. With a limit of 1, a player at
        // 0.9 is punched and one at exactly 1 is not.
        if (Vector3.Distance(MainTransform.Position, player.MainTransform.Position) < _distanceToAttackPlayer)
            Punch(player);
    }

    protected override void HealthComponentOnOnTakeHit()
    {
        _faceController?.RefreshFace(FaceType.Hit, _hitFaceDuration);
        IsTargetActive = false;
    }

    protected override void OnOnKill()
    {
        // The base call disposes the face controller, so the death face is requested after it; the
        // death material likewise replaces whatever the enemy wore, fire panic included.
        base.OnOnKill();
        _faceController?.RefreshFace(FaceType.Death);
        Paint(_deathMaterial);
    }

    protected override void OnLevelFinished(CommonLevelFinishInfo info)
    {
        base.OnLevelFinished(info);
        // After a win the enemy is left as it is. After a loss it dances in place, so movement and
        // ragdoll are switched off to leave the body to the animator.
        if (info.IsWin)
            return;

        EnemyAnimatorController?.SetDance();
        SwitchMoveActivity(false);
        RagdollController?.SwitchableActive(false);
    }

    protected override void OnOnCharacterCollisionEnter(Contact collision)
    {
        var other = collision.Object;
        // The layer test comes first and spares most contacts the component lookup. An enemy that
        // is already a ragdoll is not knocked over again.
        if (
            LayersNames.IsEnemy(other.Layer)
            && IsFlyingBody(other)
            && RagdollController is { IsRagdoll: false } ragdoll
        )
            ragdoll.HitRagdoll();

        // Touching an obstacle kills at any speed, whether or not the enemy was a ragdoll.
        if (other.Layer == LayersNames.Obstacle.Layer)
            HealthComponent.Kill(DamageType.Default, true);
    }

    /// <summary>
    /// Gives false when any link is missing: no CollisionEntity, a character that is not of this
    /// class (a FlyEnemy, say), no ragdoll or no hips. The speed is that of the other body's hips
    /// alone, not relative to this enemy. With a threshold of 5, a speed of 6 knocks over and
    /// exactly 5 does not.
    /// </summary>
    private bool IsFlyingBody(SceneObject part) =>
        part.Get<CollisionEntity>()?.Character is Enemy { Team: CharacterTeam.Enemy, RagdollController.Hips: var hips }
        && hips.Exists()
        && hips.Velocity.Length() > _knockOutVelocity;

    private void Punch(Player player)
    {
        // Set before the delay starts, since OnFrame would otherwise begin another punch in the
        // next frame.
        _isPunchPlayer = true;
        AnimatorControllerBase?.SetPunch();
        SwitchMoveActivity(false);

        // Once thrown, the punch lands, even if the enemy dies first.
        this.After(
            _killPlayerAfterPunchDelay,
            () =>
            {
                SfxAudioSystem.Instance.Play(_soundSettings?.PunchSoundOnKillingPlayer);
                player.HealthComponent.Kill(DamageType.Default, true);
            }
        );
    }

    // The screens may come and go over an enemy without its noticing.
    private void InstanceOnOnUiActivityChanged(bool isActive) { }

    private void TakeUpShield()
    {
        // The shield is assigned from outside, so it must be set before Initialize; one that
        // arrives later gets neither the handler nor the start health.
        if (ShieldComponent is not { } shield)
            return;

        shield.OnArmorDestroy += DestroyShield;
        if (_startShieldHealth > 0)
            shield.ChangeHealth(_startShieldHealth);
    }

    private void DestroyShield()
    {
        // Unsubscribes itself, so that one shield is answered once, then ends the upper body pose
        // that went with carrying it.
        ShieldComponent?.OnArmorDestroy -= DestroyShield;
        EnemyAnimatorController?.SetUpperBody(false);
    }

    private void Paint(Material material)
    {
        // Both lists are walked as plain renderers, and entries that are empty or already
        // destroyed are skipped. All of them receive the same material object, so editing that
        // material would change every painted enemy.
        foreach (var renderer in _meshRenderers.Concat<Renderer>(_skinnedMeshRenderers))
        {
            if (renderer.Exists())
                renderer.SharedMaterial = material;
        }
    }
}
