using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Puppets;

/// <summary>A puppet's sense of balance: it falls when knocked too far from its animation, and gets up again.</summary>
public sealed class PuppetBehaviour : Component
{
    /// <summary>Metres per second. It does not try to get up while its hips move faster.</summary>
    private const float RestingSpeed = 0.5f;

    /// <summary>Seconds in which the pins take hold again.</summary>
    private const float PinningTime = 0.5f;

    private float _timeInState;

    public event Action? OnLoseBalance;

    [field: Authored]
    public PuppetRig Rig { get; set; } = null!;

    /// <summary>Poses the rig's targets. It needs the states "GetUpProne" and "GetUpSupine".</summary>
    [field: Authored]
    public Animator Animator { get; set; } = null!;

    /// <summary>Metres from its target at which a loosened muscle topples the puppet. Default 0.6.</summary>
    [field: Authored]
    public float KnockOutDistance { get; set; } = 0.6f;

    /// <summary>Seconds that it lies alive before it gets up. Default 0.3.</summary>
    [field: Authored]
    public float GetUpDelay { get; set; } = 0.3f;

    /// <summary>Seconds. Default 1.</summary>
    [field: Authored]
    public float GetUpDuration { get; set; } = 1f;

    public bool CanGetUp { get; set; } = true;

    public BalanceState State { get; private set; }

    public void SetState(BalanceState state)
    {
        if (State == state)
            return;

        (State, _timeInState) = (state, 0);
        Rig.Footing = state == BalanceState.Puppet ? 1 : 0;
        if (state == BalanceState.GetUp)
            PlayGetUp();
        else if (state == BalanceState.Unpinned)
            OnLoseBalance?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (Rig.State != PuppetState.Alive)
            return;

        _timeInState += Time.Delta;
        if (State == BalanceState.GetUp)
            Rig.Footing = Scalar.Clamp01(_timeInState / PinningTime);

        SetState(
            State switch
            {
                BalanceState.Puppet when IsKnockedOut() => BalanceState.Unpinned,
                BalanceState.Unpinned when IsReadyToGetUp() => BalanceState.GetUp,
                BalanceState.GetUp when _timeInState >= GetUpDuration => BalanceState.Puppet,
                _ => State,
            }
        );
    }

    private bool IsReadyToGetUp() =>
        CanGetUp && _timeInState >= GetUpDelay && Rig.Hips.Rigidbody.Velocity.Length() < RestingSpeed;

    private bool IsKnockedOut()
    {
        foreach (var muscle in Rig.Muscles)
        {
            if (
                muscle is { IsWorking: true, Slack: > 0 }
                && Vector3.Distance(muscle.Transform.Position, muscle.Target.Position) > KnockOutDistance
            )
                return true;
        }
        return false;
    }

    // Both clips start with the body along the rig's forward axis: head first when prone, feet first when supine.
    private void PlayGetUp()
    {
        var hips = Rig.Hips.Transform;
        var (position, rotation) = (hips.Position, hips.Rotation);
        var isProne = hips.Forward.Y < 0;
        Rig.Transform.Forward = (isProne ? hips.Up : -hips.Up) with { Y = 0 };
        hips.SetPose(position, rotation);
        Animator.Play(isProne ? "GetUpProne" : "GetUpSupine");
    }
}
