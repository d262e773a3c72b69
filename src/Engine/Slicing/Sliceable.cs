using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing.Cutting;

namespace Quorvane.Engine.Slicing;

/// <summary>
/// Lets a plane cut its object, with all meshes, bones, colliders and joints below it, into two copies that replace
/// it. Whatever was put under it after it was created, such as armour or an arrow, stays whole and goes to one half.
/// </summary>
public abstract class Sliceable : Component
{
    private HashSet<Transform> _own = [];

    /// <summary>For the cut faces. Without one they take a paler shade of the paint around them.</summary>
    [field: Authored]
    public Material? CapMaterial { get; set; }

    /// <summary>Metres per second at which each half leaves the plane, so that the cut shows. Default 1.</summary>
    [field: Authored]
    public float PartingSpeed { get; set; } = 1f;

    /// <summary>Raised in the frame in which a cut has put the two halves in the scene.</summary>
    public event Action<Sliceable>? Sliced;

    /// <summary>True while a cut is being computed; no other starts meanwhile.</summary>
    public bool IsBeingCut { get; private set; }

    /// <summary>The transforms that a cut divides, parents first.</summary>
    protected internal IEnumerable<Transform> Parts =>
        GetAllInChildren<Transform>(includeInactive: true).Where(_own.Contains);

    /// <summary>The roots of everything else below it.</summary>
    internal IEnumerable<Transform> Attachments =>
        GetAllInChildren<Transform>(includeInactive: true)
            .Where(thing => !_own.Contains(thing) && _own.Contains(thing.Parent!));

    protected abstract bool HasCutsLeft { get; }

    /// <summary>Starts a cut by a plane in world space. It ends a few frames later, unless the object is gone by then.</summary>
    /// <param name="plane">One that misses or only grazes ends in a result that is not sliced.</param>
    /// <param name="sliceId">The stroke of the knife, or 0 for a knife that does not count its strokes.</param>
    /// <param name="callback">Told how the cut ended, if one was started.</param>
    public virtual void Slice(Plane plane, int sliceId = 0, Action<SliceResult>? callback = null)
    {
        if (Object.IsActive && !IsBeingCut && HasCutsLeft)
            Cut(new Snapshot(this, plane), callback).Forget();
    }

    protected override void OnCreated() =>
        _own = [.. GetAllInChildren<Transform>(includeInactive: true).Where(part => !IsKeptWhole(part))];

    /// <summary>After a cut the halves are in the scene, and this object is about to be destroyed.</summary>
    protected abstract void OnSliceFinished(SliceResult result);

    // After a level cut they also slide, or the top would drop straight back onto the bottom.
    private static Vector3 PartingDirection(Vector3 normal) =>
        normal + Rng.OnUnitSphere.ProjectOnPlane(normal).Normalised() * MathF.Abs(normal.Y);

    private static void Nudge(SceneObject half, Vector3 velocity)
    {
        foreach (var body in half.GetAllInChildren<Body>())
            body.AddForce(velocity, ForceMode.VelocityChange);
    }

    private bool IsKeptWhole(Transform part) =>
        part != Transform && (part.Get<KeptWhole>() is not null || IsKeptWhole(part.Parent!));

    private async Task Cut(Snapshot snapshot, Action<SliceResult>? callback)
    {
        IsBeingCut = true;
        var (surfaces, plane) = (snapshot.Surfaces, snapshot.Plane);
        var pieces = await Worker.Run(() => PlaneCut.Compute(surfaces, plane));
        IsBeingCut = false;
        if (!Object.IsActive)
            return;

        var result = pieces is { } both ? new Parting(this, snapshot, both).Perform() : new SliceResult();
        if (result.Sliced)
        {
            var velocity = PartingDirection(plane.Normal) * PartingSpeed;
            Nudge(result.NegativeObject, -velocity);
            Nudge(result.PositiveObject, velocity);
            Object.Destroy();
            Sliced?.Invoke(this);
        }

        OnSliceFinished(result);
        if (result.Sliced)
            Object.SetActive(false);
        callback?.Invoke(result);
    }
}
