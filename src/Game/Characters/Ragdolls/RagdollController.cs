using System.Diagnostics.CodeAnalysis;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>Lets a body go limp at a hit, lie, and get up again; a dead one stays limp.</summary>
public sealed class RagdollController : Component, IFullInititable
{
    private const float SideProbeLength = 1f;

    [Authored]
    internal HumanoidBase _character = null!;

    [Authored]
    internal Body? _hips;

    /// <summary>Seconds of lying still before getting up.</summary>
    [Authored]
    internal float _getUpDelay = 1f;

    [Authored]
    internal float _getUpDuration = 1f;

    /// <summary>Below this speed of the hips the body lies still.</summary>
    [Authored]
    internal float _magnitudeToGetUp = 1f;

    [Authored]
    internal float _distanceToGround = 2f;

    [Authored]
    internal LayerMask _groundLayers;

    /// <summary>The bounds of one impulse, and of all impulses within <see cref="_entryForceDuration"/>.</summary>
    [Authored]
    internal MinMaxFloat _entryForce;

    [Authored]
    internal float _entryForceDuration;

    [Authored]
    internal List<CharacterPartEntity> _parts = [];

    private bool _isActive;

    // True at first, so that Initialize has a change to apply.
    private bool _isRagdoll = true;
    private bool _isCollideGround;
    private ForceBudget _forceBudget = null!;
    private Routine? _getUpHandle;
    private RagdollSettings _ragdollSettings = null!;

    public event Action<GetUpState>? OnGetUpEvent;
    public event Action? OnPrepareGetUpEvent;

    /// <summary>The body is falling: knocked over, or pushed again while it lay.</summary>
    public event Action? OnFall;

    /// <summary>A hit is about to knock the body over.</summary>
    public event Action? OnFallEvent;

    public event Action? OnLiesEvent;

    public Body? Hips => _hips;
    public RagdollState State { get; private set; }

    /// <summary>What the recent pushes have taken, which limits the next ones.</summary>
    internal ForceBudget ForceBudget => _forceBudget;

    public bool IsRagdoll
    {
        get => _isRagdoll;
        set
        {
            if (_isRagdoll == value)
                return;

            _isRagdoll = value;
            _character.AnimatorControllerBase?.SwitchActivity(!value);
            SwitchFullActivity(value);
            foreach (var part in PresentParts)
                part.Rigidbody.DetectsCollisions = value;

            if (!value)
                State = RagdollState.Puppet;
        }
    }

    private IEnumerable<CharacterPartEntity> PresentParts => _parts.Where(part => part.IsPresent);

    public void Initialize()
    {
        _ragdollSettings = GameManager.Instance.GetConfig<RagdollSettings>();
        _forceBudget = new ForceBudget(this, _entryForce, _entryForceDuration);
        if (_character.MainCollider is { } capsule)
            SetIgnoreCollider(capsule, true);
        IsRagdoll = false;
    }

    public void Dispose() => CancelGetUp();

    /// <summary>Whether hits may knock the body over. Switching off also stands it up.</summary>
    public void SwitchableActive(bool isActive)
    {
        _isActive = isActive;
        if (isActive)
            return;

        IsRagdoll = false;
        CancelGetUp();
    }

    /// <summary>Goes limp for good.</summary>
    public void ActivateRagdoll()
    {
        _isActive = false;
        CancelGetUp();
        IsRagdoll = true;
    }

    /// <summary>Knocks the body over without pushing it.</summary>
    public void HitRagdoll()
    {
        if (!_isActive)
            return;

        CancelGetUp();
        OnFallEvent?.Invoke();
        IsRagdoll = true;
        State = RagdollState.Fall;
        OnFall?.Invoke();
        _character.SwitchMoveActivity(false);
    }

    /// <summary>Knocks the body over and pushes the bone that was hit, a little on each of the next frames.</summary>
    public void HitRagdoll(DamageInfo info)
    {
        HitRagdoll();

        var count = _ragdollSettings.ForceIterationCount;
        for (var step = 1; step <= count; step++)
        {
            var strength = _ragdollSettings.ForceCurve.Evaluate((float)step / count);
            this.AfterFrames(step, () => Push(info, strength));
        }
    }

    /// <summary>Takes the bones out of the physics while the camera cannot see them.</summary>
    public void SwitchFullActivity(bool isActive)
    {
        foreach (var part in PresentParts)
        {
            part.Collider.Enabled = isActive;
            part.Rigidbody.IsKinematic = !isActive;
        }
    }

    public void SetIgnoreCollider(Collider collider, bool isIgnore)
    {
        foreach (var part in PresentParts)
            part.Collider.Ignore(collider, isIgnore);
    }

    public bool GetNearestPart(Vector3 position, [NotNullWhen(true)] out Body? rb)
    {
        rb = PresentParts
            .Select(part => part.Rigidbody)
            .MinBy(body => Vector3.DistanceSquared(body.Position, position));
        return rb is not null;
    }

    public void SetRagdollSettings(RagdollInfo info)
    {
        foreach (var part in PresentParts)
        {
            part.Rigidbody.Drag = info.Drag;
            part.Rigidbody.AngularDrag = info.AngularDrag;
        }
    }

    protected override void OnFrame()
    {
        if (!_isActive || !_hips.Exists())
            return;

        var speed = _hips.Velocity.Length();
        // A body that has come to rest lies on something, even with no ground under its hips: over an edge, on a prop.
        var isHeld = _isCollideGround || !_hips.IsAwake;
        if (State == RagdollState.Fall && speed < _magnitudeToGetUp && isHeld)
        {
            State = RagdollState.Lies;
            OnLiesEvent?.Invoke();
            CancelGetUp();
            _getUpHandle = this.After(_getUpDelay, () => PrepareGetUp(_hips.Transform));
        }
        else if (State == RagdollState.Lies && (speed > _magnitudeToGetUp || !isHeld))
        {
            State = RagdollState.Fall;
            OnFall?.Invoke();
            CancelGetUp();
        }
    }

    /// <summary>Keeps the character's root on the ground under the limp body.</summary>
    protected override void OnPhysicsStep()
    {
        if (!_isActive || !_isRagdoll || !_hips.Exists())
            return;

        var hips = _hips.Transform;
        var hipsPosition = hips.Position;
        _isCollideGround = ProbeGround(hipsPosition, Vectors.Down, _distanceToGround, out var hit);
        _character.MainTransform.Position = _isCollideGround ? hit.Point : hipsPosition;
        hips.Position = hipsPosition;
    }

    private bool ProbeGround(Vector3 origin, Vector3 direction, float length, out RayHit hit) =>
        Casts.Ray(new Ray(origin, direction), out hit, length, _groundLayers);

    private void CancelGetUp() => _getUpHandle?.Stop();

    private void Push(DamageInfo info, float strength)
    {
        if (!info.HitRigidbody.Exists())
            return;

        var extra = info.AdditionalDirection;
        var force = (info.ForceDirection * (1f + extra.Z) + Vectors.Up * extra.Y) * info.Force;
        info.HitRigidbody.AddForce(_forceBudget.Draw(force) * strength, ForceMode.Impulse);
    }

    private void PrepareGetUp(Transform hips)
    {
        var side = LyingSide(hips);
        if (side == GetUpState.Prone)
            TurnRoot(hips, hips.Up);
        else if (side == GetUpState.Supine && FacesAwayFromRoot(hips))
            TurnRoot(hips, -hips.Up);

        _getUpHandle = this.AfterFrames(1, () => GetUp(side));
    }

    private GetUpState LyingSide(Transform hips)
    {
        if (ProbeGround(hips.Position, hips.Forward, SideProbeLength, out _))
            return GetUpState.Prone;

        return ProbeGround(hips.Position, -hips.Forward, SideProbeLength, out _) ? GetUpState.Supine : GetUpState.None;
    }

    private bool FacesAwayFromRoot(Transform hips) =>
        Vector3.Dot(_character.MainTransform.Forward with { Y = 0f }, hips.Forward with { Y = 0f }) < 0;

    /// <summary>Yaws the root under the lying body, which stays as it is.</summary>
    private void TurnRoot(Transform hips, Vector3 forward)
    {
        var (position, rotation) = (hips.Position, hips.Rotation);
        _character.MainTransform.Forward = forward with { Y = 0f };
        (hips.Position, hips.Rotation) = (position, rotation);
    }

    private void GetUp(GetUpState side)
    {
        OnPrepareGetUpEvent?.Invoke();
        OnGetUpEvent?.Invoke(side);
        State = RagdollState.GetUp;
        IsRagdoll = false;

        _getUpHandle = this.After(
            _getUpDuration,
            () =>
            {
                State = RagdollState.Puppet;
                _character.SwitchMoveActivity(true);
            }
        );
    }
}
