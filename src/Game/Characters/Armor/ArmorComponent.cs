/*
 * Tracks the health of one worn piece and takes it off its wearer in one of two ways. The hit that
 * brings the health to 0 or below knocks the piece off, and breaks or pushes it; a drop, asked for
 * by a caller or set off by the wearer's health, lets it fall whole. A dropped piece can still be
 * hit, and then shatters. Character must be set before Initialize, which subscribes to the wearer,
 * the level and the breakable until the level is disposed.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Armor;

/// <summary>A shield or helmet: takes hits for its wearer until it is knocked off, broken or dropped.</summary>
public sealed class ArmorComponent : Component
{
    private const int DropDelayFrames = 3;
    private const float FragmentForceSpreadPercent = 20f;

    [Authored]
    internal ArmorType _type;

    [Authored]
    internal ArmorSettings? _armorSettings;

    [Authored]
    internal BreakableObject? _breakable;

    [Authored]
    internal Body _armorRigidbody = null!;

    [Authored]
    internal Collider _collider = null!;

    /// <summary>Shows the mesh that goes with the health, and flashes at a hit.</summary>
    [Authored]
    internal MeshRenderer? _meshRenderer;

    [Authored]
    internal float _startHealth = 1f;

    /// <summary>Push a knocked-off piece that has no fragments to break into.</summary>
    [Authored]
    internal bool _useForceArmor = true;

    [Authored]
    internal EffectSpawner? _hitEffect;

    [Authored]
    internal EffectSpawner? _destroyEffect;

    [Authored]
    internal AudioSystemUnit? _hitAudioUnit;

    [Authored]
    internal AudioSystemUnit? _destroyAudioUnit;

    [Authored]
    internal bool _canDropIfCharacterDamaged;

    /// <summary>Per axis, the factor of the impulse along the piece's forward when it drops.</summary>
    [Authored]
    internal Vector3 _dropForce;

    private float _currentHealth;
    /// <summary>
    /// Set when the piece is knocked off or shattered, but not when it merely drops; Damage uses it
    /// to tell these apart at 0 health.
    /// </summary>
    private bool _isDestroyed;
    private ArmorInfo _currentArmorInfo;
    private Tween? _shaderTweener;
    private LevelBase _level = null!;

    /// <summary>The piece has left its wearer.</summary>
    public event Action? OnArmorDestroy;

    public ArmorType Type => _type;

    /// <summary>What is left of the piece; 0 or below once it is off.</summary>
    public float Health => _currentHealth;
    public Body Rigidbody => _armorRigidbody;
    public Collider Collider => _collider;
    public HumanoidBase? Character { get; set; }
    public ArmorSkinInfo? ArmorSkinInfo { get; set; }

    public void Initialize()
    {
        _currentHealth = _startHealth;
        RefreshArmor();

        // Kept so that the handler is later removed from this same level, even if Current has
        // changed by then.
        _level = LevelBase.Current;
        _level.OnLevelDisposed += OnOnLevelDisposed;
        IgnoreWearer(true);
        Character?.MainCollider?.Ignore(_collider);
        Character?.HealthComponent.OnHealthChanged += CharacterOnOnHealthChanged;
        _breakable?.OnBreak += BreakableOnOnBreak;
    }

    /// <summary>
    /// Changes the number alone: the mesh waits for RefreshArmor, and a value of 0 doesn't take the
    /// piece off.
    /// </summary>
    public void ChangeHealth(float newHealth) => _currentHealth = newHealth;

    /// <summary>Shows the mesh that goes with the health.</summary>
    public void RefreshArmor()
    {
        if (_armorSettings is null || (_currentArmorInfo.Mesh is not null && _currentArmorInfo.Covers(_currentHealth)))
            return;

        // The first match wins. Without one the mesh is null, so the one on show stays and the
        // next call searches again.
        _currentArmorInfo = _armorSettings.ArmorInfos.FirstOrDefault(info => info.Covers(_currentHealth));
        if (_currentArmorInfo.Mesh is { } mesh && _meshRenderer.Exists())
            _meshRenderer.Mesh = mesh;
    }

    public void Damage(ArmorDamageInfo info)
    {
        // The piece is already off: a dropped one shatters at this hit, while one knocked off or
        // shattered ignores it.
        if (_currentHealth <= 0)
        {
            if (!_isDestroyed)
                Shatter(info);
            return;
        }

        // From a health of 3, a hit of 2 leaves 1 and dents; a second gives -1 and knocks the
        // piece off.
        _currentHealth -= info.Damage;
        RefreshArmor();

        if (_currentHealth > 0)
            Dent(info.HitPoint);
        else
            KnockOff(info);
    }

    /// <summary>Breaks the piece outright, or lets it drop whole.</summary>
    public void DestroyArmor(bool isBreak)
    {
        // Damage equal to the health left brings it to exactly 0, so a worn piece ends in
        // KnockOff.
        if (isBreak)
            Damage(new ArmorDamageInfo { Damage = _currentHealth, HitPoint = Transform.Position });
        else
            Drop();
    }

    /// <summary>Fades the piece's saturation and brightness to new values.</summary>
    public void SetSaturationShaderInfo(float saturation, float value, float duration, Action? callback)
    {
        if (!_meshRenderer.Exists())
            return;

        var material = _meshRenderer.Material;
        // The fade starts from the look on show, which an earlier fade cut short may have left
        // halfway.
        var (startSaturation, startValue) = (material.Saturation, material.Brightness);

        _shaderTweener?.Kill();
        _shaderTweener = Tween
            .Between(
                0f,
                1f,
                duration,
                share =>
                {
                    material.Saturation = float.Lerp(startSaturation, saturation, share);
                    material.Brightness = float.Lerp(startValue, value, share);
                }
            )
            .SetTarget(this)
            .SetEase(Ease.Linear)
            .OnComplete(callback);
    }

    /// <summary>
    /// Adds to the direction a share of itself and normalises the sum, so only the direction counts
    /// here and the strength comes from ArmorForce.
    /// </summary>
    private static Vector3 PushDirection(ArmorDamageInfo info) =>
        (info.DirectionForce + info.DirectionForce * info.AdditionalDirectionForce).Normalised();

    private void Dent(Vector3 hitPoint)
    {
        ShowHit(hitPoint);
        // Fades to the hit look and from there back to the default; without a skin only the effect
        // and sound mark the hit.
        if (ArmorSkinInfo is { } skin)
            Flash(skin.HitSaturationShaderInfo, () => Flash(skin.DefaultSaturationShaderInfo, null));
    }

    private void Flash(SaturationShaderInfo info, Action? callback) =>
        SetSaturationShaderInfo(info.ShaderSaturation, info.ShaderValue, info.Duration, callback);

    private void ShowHit(Vector3 point)
    {
        _hitEffect?.SpawnAt(point);
        SfxAudioSystem.Instance.Play(_hitAudioUnit);
    }

    private void KnockOff(ArmorDamageInfo info)
    {
        LeaveWearer();
        SfxAudioSystem.Instance.Play(_destroyAudioUnit);
        // Has to come before Break: if breaking raises OnBreak, that leads back to Damage, which
        // would otherwise shatter the piece again.
        _isDestroyed = true;

        // Told while the piece is still whole, before it falls apart.
        OnArmorDestroy?.Invoke();
        _destroyEffect?.SpawnAt(info.HitPoint);
        if (_breakable is not null)
        {
            Break(info);
            return;
        }

        // With nothing to break into, the piece is freed to fall whole, and the push follows a
        // frame later.
        _armorRigidbody.Constraints = BodyConstraints.None;
        if (_useForceArmor)
            this.AfterFrames(1, () => _armorRigidbody.AddForce(PushDirection(info) * info.ArmorForce));
    }

    /// <summary>Destroys a piece that has already dropped.</summary>
    private void Shatter(ArmorDamageInfo info)
    {
        _destroyEffect?.SpawnAt(info.HitPoint);
        SfxAudioSystem.Instance.Play(_destroyAudioUnit);
        _isDestroyed = true;
        Break(info);
    }

    private void Break(ArmorDamageInfo info) =>
        _breakable?.TriggerBreak(PushDirection(info), info.ArmorForce, FragmentForceSpreadPercent);

    private void Drop()
    {
        // Zeroed first, so that delayed health checks still waiting find nothing left to drop.
        _currentHealth = 0f;
        if (!_armorRigidbody.Exists())
            return;

        LeaveWearer();
        _armorRigidbody.IsKinematic = false;
        _armorRigidbody.Constraints = BodyConstraints.None;
        // The piece takes over the motion of the wearer's hips, so it falls along with the body
        // and not from rest.
        if (Character?.RagdollController?.Hips is var hips && hips.Exists())
        {
            _armorRigidbody.Velocity = hips.Velocity;
            _armorRigidbody.AngularVelocity = hips.AngularVelocity;
        }

        // With forward at (0, 0, 1), a factor of (5, 5, 2) gives an impulse of (0, 0, 2).
        _armorRigidbody.AddForce(_dropForce * Transform.Forward, ForceMode.Impulse);
        ShowHit(Transform.Position);
        OnArmorDestroy?.Invoke();
    }

    private void LeaveWearer()
    {
        // Lets the piece collide with the ragdoll again; the new parent stops it from moving with
        // the wearer.
        IgnoreWearer(false);
        _armorRigidbody.Transform.SetParent(LevelBase.Current.SpawnObjectsRoot);
    }

    private void IgnoreWearer(bool isIgnore) => Character?.RagdollController?.SetIgnoreCollider(_collider, isIgnore);

    /// <summary>
    /// A break that begins in the breakable takes the same path as a hit, so the health, the parent
    /// and the listeners follow.
    /// </summary>
    private void BreakableOnOnBreak() => DestroyArmor(true);

    /// <summary>
    /// The piece's own health is read after the wait, so one knocked off in the meantime isn't
    /// dropped as well. The wearer's health is the value from the event: 0 or below drops the
    /// piece, and with the flag set any change does.
    /// </summary>
    private void CharacterOnOnHealthChanged(float health) =>
        this.AfterFrames(
            DropDelayFrames,
            () =>
            {
                if (_currentHealth > 0 && (_canDropIfCharacterDamaged || health <= 0))
                    DestroyArmor(false);
            }
        );

    /// <summary>
    /// The handlers stay until the level ends, so a piece on the ground still hears of its wearer's
    /// health, but ignores it at 0 health of its own.
    /// </summary>
    private void OnOnLevelDisposed()
    {
        _level.OnLevelDisposed -= OnOnLevelDisposed;
        _shaderTweener?.Kill();
        Character?.HealthComponent.OnHealthChanged -= CharacterOnOnHealthChanged;
        _breakable?.OnBreak -= BreakableOnOnBreak;
    }
}
