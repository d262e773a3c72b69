/*
 * A hit goes through TryDamage, which refuses the dead and the immune, records the hit, lowers the
 * health and then picks the physical reaction: a delayed hip push for non-enemies, a ragdoll hit,
 * slice or splat for enemies. The kill methods only build a lethal hit and send it the same way.
 * The health setter raises the events, so listeners run before that reaction. Visual health is a
 * separate value that regrows by tween or frame by frame.
 */
using Quorvane.Engine.Physics;
using Quorvane.Engine.Tweens;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Health;

/// <summary>A character's health, and the one place where damage is accepted or refused.</summary>
public sealed class HealthComponent : Component, IFullInititable
{
    private const int PushDelayFrames = 2;

    [Authored]
    internal float _startHealth = 10f;

    [Authored]
    internal CharacterBase _character = null!;

    [Authored]
    internal DamageType _notAffectedDamageType = DamageType.None;

    [Authored]
    internal float _regenerateVisualHealthPerSecond;

    private float _currentHealth;
    private float _visualHealth;
    private Tween? _visualHealthTweener;

    public event Action<float>? OnHealthChanged;
    public event Action? OnTakeHit;
    public event Action? OnKill;
    public event Action<float>? OnVisualHealthChanged;

    public float StartHealth
    {
        get => _startHealth;
        set => _startHealth = value;
    }

    public DamageInfo LastDamageInfo { get; private set; }

    /// <summary>May go below 0.</summary>
    public float CurrentHealth
    {
        get => _currentHealth;
        set
        {
            // Events come in a fixed order: changed, then hit on a drop or no change, then kill at
            // 0 or less. Going from 10 to 4 raises the first two, from 4 to -1 all three, and from
            // 0 to 10 just the first.
            var oldHealth = _currentHealth;
            _currentHealth = value;
            OnHealthChanged?.Invoke(value);

            if (_currentHealth < oldHealth || oldHealth.IsApproximately(_currentHealth))
                OnTakeHit?.Invoke();

            if (_currentHealth > 0)
                return;

            OnKill?.Invoke();
            Enemy?.SliceController?.CanSlice = true;
        }
    }

    /// <summary>How unhurt the character looks, from 0 to 1. It never kills.</summary>
    public float VisualHealth
    {
        get => _visualHealth;
        private set
        {
            _visualHealth = Scalar.Clamp01(value);
            OnVisualHealthChanged?.Invoke(_visualHealth);
        }
    }

    public Enemy? Enemy => _character as Enemy;
    public Body? HipsRigidbody => _character.HipsRigidbody;

    public void Initialize()
    {
        CurrentHealth = StartHealth;
        VisualHealth = 1f;
    }

    public void Dispose() => StopRegeneration();

    /// <summary>Brings the visual health back to full in 1 / <paramref name="speed"/> seconds.</summary>
    public void RegenerateVisualHealth(float speed)
    {
        // Zero would divide by zero below, and a negative speed would give a negative duration.
        if (speed <= 0)
            return;

        StopRegeneration();
        _visualHealthTweener = Tween
            .Between(VisualHealth, 1f, 1f / speed, value => VisualHealth = value)
            .SetTarget(this)
            .OnComplete(() => _visualHealthTweener = null);
    }

    /// <summary>Makes a living character flinch, at no cost.</summary>
    public void TryDamage()
    {
        if (_currentHealth > 0)
            OnTakeHit?.Invoke();
    }

    /// <summary>Applies a hit. False when the character is dead or immune to its kind.</summary>
    public bool TryDamage(DamageInfo info)
    {
        if (_currentHealth <= 0 || IsImmuneTo(info.DamageType))
            return false;

        // An exact match, so Visual combined with another kind goes on to take health. A purely
        // visual hit returns before LastDamageInfo is written.
        if (info.DamageType == DamageType.Visual)
        {
            VisualHealth -= info.Damage;
            return true;
        }

        if (info.IsOneShot)
            info.Damage = _currentHealth;

        // Stored before the health changes because listeners of OnHealthChanged, such as
        // HitFeedback, read it while the setter runs.
        LastDamageInfo = info;
        CurrentHealth -= info.Damage;

        if (Enemy is not { } enemy)
            PushHips(info);
        else if (_currentHealth > 0)
            enemy.RagdollController?.HitRagdoll(info);
        else
            ReactToKill(enemy, info);

        return true;
    }

    public bool Kill(DamageType type, bool useTimeScaleOnKill) => TryDamage(Lethal(type, useTimeScaleOnKill));

    public bool SliceKill(DamageType type, float sliceForce, bool useTimeScaleOnKill) =>
        TryDamage(Lethal(type, useTimeScaleOnKill) with { SliceForce = sliceForce });

    /// <summary>Kills, and throws the body away from <paramref name="hitPoint"/>.</summary>
    public bool ForceKill(float force, Vector3 hitPoint, DamageType type, bool useTimeScaleOnKill)
    {
        var hips = HipsRigidbody;
        // Without hips the direction is zero, but the kill is still attempted.
        return TryDamage(
            Lethal(type, useTimeScaleOnKill) with
            {
                Force = force,
                HitPoint = hitPoint,
                HitRigidbody = hips,
                ForceDirection = hips.Exists() ? (hips.Position - hitPoint).Normalised() : Vector3.Zero,
            }
        );
    }

    protected override void OnFrame()
    {
        // Holds back while a tween runs, so the two do not add up; the setter clamps the last step
        // to 1.
        if (_visualHealthTweener is null && _visualHealth < 1f)
            VisualHealth += _regenerateVisualHealthPerSecond * Time.Delta;
    }

    /// <summary>
    /// Immune only when every flag of the hit is in the mask. With a mask of 6 (Explosion and
    /// Cutting), Cutting gives 4 &amp; ~6 = 0 and is refused, while Cutting with Splat gives 12
    /// &amp; ~6 = 8 and lands. None is tested apart, as it would come out 0 under any mask.
    /// </summary>
    private bool IsImmuneTo(DamageType type) => type != DamageType.None && (type & ~_notAffectedDamageType) == 0;

    /// <summary>
    /// Damage equal to the current health brings it to exactly 0. TryDamage can still refuse the
    /// result, so the kill methods may return false.
    /// </summary>
    private DamageInfo Lethal(DamageType type, bool useTimeScaleOnKill) =>
        new()
        {
            DamageType = type,
            Damage = _currentHealth,
            UseTimeScaleOnKill = useTimeScaleOnKill,
        };

    private void StopRegeneration()
    {
        _visualHealthTweener?.Kill();
        // OnFrame takes a null tween as leave to regrow, so a killed one must not stay here.
        _visualHealthTweener = null;
    }

    private void PushHips(DamageInfo info)
    {
        if (info.DamageType == DamageType.Cutting)
            return;

        this.AfterFrames(
            PushDelayFrames,
            () =>
            {
                // Checked when the push is due, since the body may be gone after the delay.
                if (HipsRigidbody.Exists())
                    HipsRigidbody.AddForce(info.ForceDirection * info.Force, ForceMode.Impulse);
            }
        );
    }

    private static void ReactToKill(Enemy enemy, DamageInfo info)
    {
        enemy.IsCharacterVisibleByCamera = true;

        if (info.DamageType == DamageType.Cutting)
            ArmSlicer(enemy, info);
        else if (info.DamageType == DamageType.Splat)
            enemy.SplatHide();
        else
            enemy.RagdollController?.HitRagdoll(info);

        if (info.UseTimeScaleOnKill)
            PlayKillSlowMotion(enemy.KillTimeScaleInfo, enemy.KillTimeScaleDuration);
    }

    private static void ArmSlicer(Enemy enemy, DamageInfo info)
    {
        if (enemy.SliceController?.CharacterSlicer is not { } slicer)
            return;

        slicer.SliceDirection = info.ForceDirection.Normalised();
        slicer.SliceForce = info.SliceForce;
    }

    private static void PlayKillSlowMotion(TimeChangeInfo slowMotion, float realSeconds)
    {
        TimeManager.Instance.SetTimeScale(slowMotion);

        // Must outlive the enemy and its level, or the next level would start slowed down.
        DelayManager.Instance.ExecuteInTimeUnscaled(
            realSeconds,
            () => TimeManager.Instance.SetDefault(slowMotion.SwitchDuration)
        );
    }
}
