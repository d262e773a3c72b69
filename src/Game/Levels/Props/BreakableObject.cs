/*
 * Swaps an intact prop for physical pieces, once. Contacts, trigger touches and outside callers
 * lead to TriggerBreak, which removes the intact model, the collider and the body and hands over
 * to Break. Break places the pieces, which fills fragmentsRigidbodies, and only then scatters them
 * and schedules the clean-up, since those steps work on that list. The directed TriggerBreak and
 * the methods that take a start index use the same list, which is empty until the prop breaks.
 */
using Quorvane.Engine.Particles;
using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.CallLocks;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Levels.Props;

/// <summary>
/// A prop that gives way to flying fragments when it is hit hard enough or told to. Its intact model is the child
/// named "object"; the pieces are the children of "fragments" in the fragments template. Waits are game seconds.
/// </summary>
public sealed class BreakableObject : Component, IContactListener, ITriggerEnterListener
{
    public const float AdaptiveScaleCorrectionFactor = 0.95f;
    public const string IntactModelName = "object";
    public const string FragmentsName = "fragments";

    [Authored]
    internal Transform fragments = null!;

    [Authored]
    internal bool _shouldSwitchFragmentsActivity;

    [Authored]
    internal float waitForRemoveCollider = 1;

    [Authored]
    internal float waitForRemoveRigid = 10;

    [Authored]
    internal float waitForDestroy = 2;

    [Authored]
    internal bool shouldDestroyMainObject = true;

    [Authored]
    internal float explosiveForce = 350;

    /// <summary>The relative speed above which a collision breaks it.</summary>
    [Authored]
    internal float durability = 5;

    [Authored]
    internal ParticleSystem? breakParticles;

    [Authored]
    internal bool adaptiveScale;

    [Authored]
    internal MulticallInfo breakMulticallInfo = new();

    [Authored]
    internal AudioSystemUnit? breakSound;

    [Authored]
    internal ImpactFeedback breakImpact = ImpactFeedback.None;

    [Authored]
    internal LayerMask ignoredCollisionLayers;

    [Authored]
    internal LayerMask ignoredTriggerLayers;

    [Authored]
    internal float ignoreCollisionStartDelay = -1;

    [Authored]
    internal int ignoreCollisionStartFrames = -1;

    private readonly List<Body> fragmentsRigidbodies = [];
    private bool isTriggered;
    private bool broken;
    /// <summary>
    /// False until both opening delays are over. It holds back touches only; a direct TriggerBreak
    /// works before that.
    /// </summary>
    private bool canCollision;
    private Transform? fragmentd;
    private Transform? frags;
    private Collider? breakableCollider;

    public event Action? OnBeforeBreak;
    public event Action? OnBreak;

    public IReadOnlyList<Body> FragmentsRigidbodies => fragmentsRigidbodies;

    public bool CanBreak { get; set; } = true;

    /// <summary>The intact model, as found when it broke.</summary>
    public Transform? DestroyObject { get; set; }

    public void TriggerBreak()
    {
        if (isTriggered || !IsActiveAndEnabled || !CanBreak)
            return;

        // Set before the event, so a listener that calls TriggerBreak again is turned away. It is
        // not reset, so a prop breaks at most once.
        isTriggered = true;
        OnBeforeBreak?.Invoke();

        DestroyObject = Transform.Find(IntactModelName);
        if (DestroyObject is not null)
        {
            DestroyObject.Object.Destroy();
            breakableCollider?.Destroy();
            Get<Body>()?.Destroy();
            Break(DestroyObject);
        }
        OnBreak?.Invoke();
    }

    /// <summary>Breaks it and throws the pieces one way, each with a force that varies by this many percent.</summary>
    public void TriggerBreak(Vector3 directionForce, float force, float percentRandom)
    {
        TriggerBreak();
        // A force of 200 with 25 percent gives 200 * 75 / 100 = 150 to 200 * 125 / 100 = 250, on
        // top of the scatter from breaking. The pieces of a prop that was already broken are
        // pushed again; if the prop could not break, the list is empty and nothing moves.
        foreach (var piece in fragmentsRigidbodies)
            AddForce(piece, directionForce, force * (100 - percentRandom) / 100, force * (100 + percentRandom) / 100);
    }

    public void AddForce(float force, int startIndex)
    {
        for (var i = startIndex; i < fragmentsRigidbodies.Count; i++)
            AddForce(fragmentsRigidbodies[i], force);
    }

    public void AddForce(Body rb, float force) =>
        AddForce(rb, RandomVector(-force, force), RandomVector(-force, force));

    /// <summary>
    /// Each axis of the direction is multiplied by its own random number, so the pieces spread
    /// around the direction, and an axis of 0 gets no push.
    /// </summary>
    public void AddForce(Body rb, Vector3 direction, float minForce, float maxForce) =>
        AddForce(rb, direction * RandomVector(minForce, maxForce), RandomVector(-minForce, maxForce));

    public void AddForce(Body rb, Vector3 force, Vector3 torque)
    {
        rb.AddForce(force);
        rb.AddTorque(torque);
    }

    public void SwitchRigidbodyKinematic(bool isActive, int startIndex)
    {
        for (var i = startIndex; i < fragmentsRigidbodies.Count; i++)
            SwitchRigidbodyKinematic(fragmentsRigidbodies[i], isActive);
    }

    public void SwitchRigidbodyKinematic(Body rb, bool isActive) => rb.IsKinematic = isActive;

    public void OnContact(Contact contact)
    {
        var counts = canCollision && !ignoredCollisionLayers.Contains(contact.Object.Layer);
        // Only a faster hit counts: at durability 5, a collision at exactly 5 leaves the prop
        // whole.
        if (counts && contact.RelativeVelocity.Length() > durability)
            TriggerBreak();
    }

    public void OnTriggerEnter(Collider other)
    {
        // Speed does not matter here, but the prop's own collider must be a trigger; a solid prop
        // that meets a trigger area stays whole.
        if (
            canCollision
            && !ignoredTriggerLayers.Contains(other.Object.Layer)
            && breakableCollider is { IsTrigger: true }
        )
            TriggerBreak();
    }

    protected override void OnCreated()
    {
        breakableCollider = Get<Collider>();
        var delays = DelayManager.Instance;
        delays.WaitAll(
            [
                delays.ExecuteInTime(ignoreCollisionStartDelay, null),
                delays.ExecuteInNFrames(ignoreCollisionStartFrames, null),
            ],
            () => canCollision = true
        );
    }

    private static Vector3 RandomVector(float min, float max) =>
        new(Rng.Range(min, max), Rng.Range(min, max), Rng.Range(min, max));

    private void Break(Transform intactModel)
    {
        if (broken)
            return;

        broken = true;
        PlayParticles();
        PlacePieces(intactModel);
        Scatter();
        PlayFeedback();
        ScheduleCleanUp();
    }

    private void PlayParticles()
    {
        if (breakParticles is null)
            return;

        // Beside the prop, which may go first, and inside the level, so that it goes with that.
        var particles = breakParticles.Copy(Transform.Position, Transform.Rotation, Transform.Parent);
        particles.Object.Destroy(particles.Duration);
    }

    private void PlacePieces(Transform intactModel)
    {
        fragmentd = fragments.Copy(Transform);
        frags = fragmentd.Find(FragmentsName);
        if (frags is null)
            return;

        foreach (var piece in frags.Children)
        {
            fragmentsRigidbodies.Add(piece.Require<Body>());
            // A piece takes on the active state of the part with the same name in the intact
            // model, so a part that was switched off leaves no visible piece. A piece without such
            // a part keeps its own state.
            if (_shouldSwitchFragmentsActivity && intactModel.Find(piece.Name) is { } twin)
                piece.Object.SetActive(twin.Object.IsActiveSelf);
            if (adaptiveScale)
            {
                // In a prop of scale 2, a piece of scale 1 at position 0.5 gets scale 1 * 2 * 0.95
                // = 1.9 and position 1.
                piece.LocalScale *= Transform.LocalScale * AdaptiveScaleCorrectionFactor;
                piece.LocalPosition *= Transform.LocalScale;
            }
        }

        // The pieces now carry the prop's scale themselves, so it would count twice if it stayed.
        // The reset has to follow the loop, which reads the scale for each piece.
        if (adaptiveScale)
            Transform.LocalScale = Vector3.One;
    }

    private void Scatter()
    {
        if (explosiveForce > 0)
        {
            AddForce(explosiveForce, 0);
            return;
        }

        foreach (var piece in fragmentsRigidbodies)
            piece.Velocity = Vector3.Zero;
    }

    private void PlayFeedback()
    {
        // An empty key means no limit. With a key, a refusal by TryPlay drops the sound and the
        // haptics, while the pieces still fly.
        if (!string.IsNullOrEmpty(breakMulticallInfo.Key) && !breakMulticallInfo.TryPlay())
            return;

        SfxAudioSystem.Instance.Play(breakSound);
        HapticManager.Instance.Impact(breakImpact);
    }

    private void ScheduleCleanUp()
    {
        // A wait of 0 or less turns its step off. With the defaults, the colliders go at 1 second
        // and the prop at 2, so the freeze at 10 is not scheduled.
        if (waitForRemoveCollider > 0)
            this.After(waitForRemoveCollider, RemoveColliders);
        if (waitForRemoveRigid > 0 && waitForRemoveRigid < waitForDestroy)
            this.After(waitForRemoveRigid, () => SwitchRigidbodyKinematic(true, 0));
        // The pieces hang under the prop, so destroying it takes them along; otherwise only the
        // copied fragments go and the prop's own object stays.
        if (waitForDestroy > 0)
            this.After(waitForDestroy, () => (shouldDestroyMainObject ? Object : fragmentd?.Object)?.Destroy());
    }

    private void RemoveColliders()
    {
        foreach (var piece in fragmentsRigidbodies)
            piece.Get<Collider>()?.Enabled = false;
    }
}
