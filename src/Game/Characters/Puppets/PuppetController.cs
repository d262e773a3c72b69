/*
 * Runs an enemy's puppet through hits, lost limbs, and falling and getting up. TryDamage finds the
 * struck part's muscle group, spreads the push over several frames and leaves FinishHit to count
 * the hit, which may end in GiveWay. Muscles that come off reach LoseMuscle through the rig's
 * events, and a loss of balance reaches Fall, which starts the timers that lead through GetUp to
 * WalkOn. Initialize has to run first, as it loads the settings and the force budget that
 * TryDamage uses; walking on also needs SwitchableActive(true).
 */
using Quorvane.Engine.Physics;
using Quorvane.Engine.Puppets;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Puppets;

/// <summary>Takes the place of the ragdoll for an enemy that staggers under hits and can lose its limbs.</summary>
public sealed class PuppetController : Component, IFullInititable
{
    /// <summary>Seconds from the start of getting up to walking on.</summary>
    private const float GetUpSeconds = 1f;

    [Authored]
    internal PuppetRig _puppetRig = null!;

    [Authored]
    internal PuppetBehaviour _puppetBehaviour = null!;

    [Authored]
    internal FallBehaviour _fallBehaviour = null!;

    [Authored]
    internal Enemy _enemyCharacter = null!;

    [Authored]
    internal Joint[] leftLeg = [];

    [Authored]
    internal Joint[] rightLeg = [];

    /// <summary>Seconds from losing its balance to getting up.</summary>
    [Authored]
    internal float _getUpDelay = 2.5f;

    [Authored]
    internal float _pinWeight;

    [Authored]
    internal List<RagdollMuscleGroup> _ragdollMuscleGroups = [];

    /// <summary>The bounds of one impulse, and of all impulses within <see cref="_entryForceDuration"/>.</summary>
    [Authored]
    internal MinMaxFloat _entryForce;

    [Authored]
    internal float _entryForceDuration;

    [Authored]
    internal float _deadStateForceMultiplier = 0.2f;

    /// <summary>Any hit with a force knocks the puppet over.</summary>
    [Authored]
    internal bool _useForce = true;

    // A group is out of this list while a hit on it is being delivered, and for good after its last.
    private List<RagdollMuscleGroup> _currentRagdollMuscleGroups = [];
    private bool _leftLegRemoved;
    private bool _rightLegRemoved;
    /// <summary>
    /// Latched: once the enemy has been seen moving this stays true, so a fall does not set walking
    /// an enemy that stood still until then.
    /// </summary>
    private bool _isCharacterWasMove;
    private bool _isActive;
    private Routine? _currentFallHandle;
    private Routine? _getupHandle;
    private RagdollSettings _ragdollSettings = null!;
    private ForceBudget _forceBudget = null!;

    public PuppetRig PuppetRig => _puppetRig;
    public PuppetBehaviour PuppetBehaviour => _puppetBehaviour;

    public BalanceState BehaviourState
    {
        get => _puppetBehaviour.State;
        set => _puppetBehaviour.SetState(value);
    }

    public PuppetState PuppetState
    {
        get => _puppetRig.State;
        set => _puppetRig.State = value;
    }

    public void Initialize()
    {
        _ragdollSettings = GameManager.Instance.GetConfig<RagdollSettings>();
        _forceBudget = new ForceBudget(this, _entryForce, _entryForceDuration);
        _puppetRig.OnMuscleRemoved += LoseMuscle;
        _puppetRig.OnMuscleDisconnected += LoseMuscle;
        _puppetBehaviour.OnLoseBalance += Fall;

        PuppetState = PuppetState.Alive;
        _puppetRig.PinWeight = _pinWeight;
        _currentRagdollMuscleGroups = _ragdollMuscleGroups;
        RefreshCharacterMove();
    }

    public void Dispose()
    {
        // Unsubscribing first keeps a loss of balance during shutdown from starting a new get-up
        // timer.
        _puppetRig.OnMuscleRemoved -= LoseMuscle;
        _puppetRig.OnMuscleDisconnected -= LoseMuscle;
        _puppetBehaviour.OnLoseBalance -= Fall;

        CancelGetUp();
        _puppetBehaviour.Enabled = false;
        _fallBehaviour.Enabled = false;
        PuppetState = PuppetState.Dead;
    }

    /// <summary>Whether the enemy walks on after a fall. Switching off also leaves a fallen one lying.</summary>
    public void SwitchableActive(bool isActive)
    {
        _isActive = isActive;
        if (!isActive)
            CancelGetUp();
    }

    public void RefreshCharacterMove() => _isCharacterWasMove |= _enemyCharacter.CharacterMovementBase.IsActive;

    public void SetRagdollSettings(RagdollInfo info)
    {
        foreach (var muscle in _puppetRig.Muscles)
            (muscle.Rigidbody.Drag, muscle.Rigidbody.AngularDrag) = (info.Drag, info.AngularDrag);
    }

    /// <summary>Pushes a part over the next frames and then, if <paramref name="canHit"/>, counts a hit on its group.</summary>
    public void TryDamage(CollisionEntity entity, Vector3 force, Vector3 hitPoint, float unpin, bool canHit)
    {
        // Fall also sets PuppetState.Dead, so a living enemy on the ground takes the weakened push
        // too.
        if (PuppetState == PuppetState.Dead)
            force *= _deadStateForceMultiplier;

        if (entity.Broadcaster is not { } hook)
        {
            entity.Rigidbody?.AddForceAtPosition(force, hitPoint);
            return;
        }

        var index = _currentRagdollMuscleGroups.FindIndex(group => group.Muscles.Contains(entity));
        // Also the way out for a part whose group is still off the list from an earlier hit: a
        // group takes one hit at a time, and those in between are dropped.
        if (index < 0)
            return;

        entity.Character.HealthComponent.TryDamage();
        var group = _currentRagdollMuscleGroups[index];
        _currentRagdollMuscleGroups.RemoveAt(index);

        var count = _ragdollSettings.ForceIterationCount;
        for (var step = 1; step <= count; step++)
        {
            // With a count of 4 the curve is read at 0.25, 0.5, 0.75 and 1, on frames 1 to 4. The
            // budget is drawn on in the frame of the push, so overlapping hits on different groups
            // share it.
            var strength = _ragdollSettings.ForceCurve.Evaluate((float)step / count) * group.CoefficientForce;
            this.AfterFrames(step, () => entity.AddForce(unpin, _forceBudget.Draw(force) * strength, hitPoint));
        }
        // A count of 0 gives no pushes, yet the group still has to be put back, so the wait is at
        // least one frame.
        this.AfterFrames(Math.Max(count, 1), () => FinishHit(group, entity, hook.MuscleIndex, force, canHit));
    }

    private void FinishHit(
        RagdollMuscleGroup group,
        CollisionEntity entity,
        int muscleIndex,
        Vector3 force,
        bool canHit
    )
    {
        if (group.Health <= 0)
            return;

        // With Health 3 the third counted hit gives way. If the muscle index is out of range, the
        // group goes back with Health 0 and drops out at its next hit.
        if (canHit && --group.Health == 0 && _puppetRig.Muscles.ElementAtOrDefault(muscleIndex) is { } muscle)
        {
            GiveWay(group, muscle);
            entity.Enabled = false;
            return;
        }

        if (_useForce && force != Vector3.Zero)
            BehaviourState = BalanceState.Unpinned;
        // The group is a struct and this is a copy, so the lowered Health lasts only because this
        // copy goes into the list.
        _currentRagdollMuscleGroups.Add(group);
    }

    private void GiveWay(RagdollMuscleGroup group, Muscle muscle)
    {
        var explodes = group.MuscleRemoveModeOnKill == MuscleRemoveMode.Explode;
        if (explodes && muscle.Joint is { } joint)
            _puppetRig.RemoveMuscleRecursive(joint, MuscleRemoveMode.Explode);

        if (group.IsKill)
        {
            BehaviourState = BalanceState.Unpinned;
            _enemyCharacter.HealthComponent.Kill(DamageType.Default, true);
        }
        else if (explodes && group.Group == MuscleGroup.Head)
        {
            _enemyCharacter.SwitchablePanicMovement(true);
        }
    }

    private void LoseMuscle(Muscle muscle)
    {
        // One listed joint is enough to count the whole leg as lost.
        var (isLeft, isRight) = (leftLeg.Contains(muscle.Joint), rightLeg.Contains(muscle.Joint));
        _leftLegRemoved |= isLeft;
        _rightLegRemoved |= isRight;
        if (isLeft || isRight)
            RefreshLegs();

        muscle.Transform.SetParent(_enemyCharacter.Level.SpawnObjectsRoot);
    }

    private void RefreshLegs()
    {
        // With one leg lost the puppet can still get up and SetLegs receives 1; with both lost it
        // receives 0 and WalkOn does nothing.
        var hasLeg = !_leftLegRemoved || !_rightLegRemoved;
        _puppetBehaviour.CanGetUp = hasLeg;
        if (!hasLeg)
            BehaviourState = BalanceState.Unpinned;
        _enemyCharacter.EnemyAnimatorController?.SetLegs(hasLeg ? 1 : 0);
    }

    private void Fall()
    {
        PuppetState = PuppetState.Dead;
        // Has to come before movement is switched off, or IsActive would already be false and the
        // walk forgotten.
        RefreshCharacterMove();
        _enemyCharacter.SwitchMoveActivity(false);

        // Also the walking on from an earlier fall, or it would set off while it lies.
        CancelGetUp();
        _currentFallHandle = this.After(_getUpDelay, GetUp);
    }

    private void GetUp()
    {
        PuppetState = PuppetState.Alive;
        // With a _getUpDelay of 2.5 and a GetUpDelay of 0.5 the enemy walks on 2.5 + 0.5 + 1 = 4 s
        // after its fall.
        if (_isCharacterWasMove && _isActive)
            _getupHandle = this.After(_puppetBehaviour.GetUpDelay + GetUpSeconds, WalkOn);
    }

    private void WalkOn()
    {
        // Asked only now, since the last leg may have gone during the wait.
        if (_puppetBehaviour.CanGetUp)
            _enemyCharacter.SwitchMoveActivity(true);
    }

    private void CancelGetUp()
    {
        _currentFallHandle?.Stop();
        _getupHandle?.Stop();
    }
}
