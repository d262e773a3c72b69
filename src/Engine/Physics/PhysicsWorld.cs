/*
 * Steps the solver from the frame loop and keeps it matched to the scene's colliders, bodies and
 * joints. Components that change put themselves on a stale list, and Sync empties those lists
 * before a step, after it, and when a cast asks a question. Update spends forces, solves the
 * gathered time and takes the poses back, and only then dispatches contacts and triggers.
 */
using Jitter2;
using Quorvane.Engine.Physics.Solving;

namespace Quorvane.Engine.Physics;

/// <summary>The run's solver, kept in step with the scene.</summary>
internal sealed class PhysicsWorld : IFrameSystem, IDisposable
{
    /// <summary>Seconds. Shorter steps blow joints up, so their time is gathered until there is this much.</summary>
    private const float ShortestSolverStep = 0.002f;

    /// <summary>Seconds. Longer substeps leave gaps in ragdolls.</summary>
    private const float LongestSubstep = 1f / 175f;

    private readonly List<Body> _dynamicBodies = [];
    private readonly TriggerTracker _triggers;
    private float _gatheredTime;
    private long _lastSerial;
    private bool _isOrderStale;

    public PhysicsWorld()
    {
        Solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = new Vector3(0, -9.81f, 0),
            SolverIterations = (6, 2),
            BroadPhaseFilter = Filter,
            NarrowPhaseFilter = Filter,
        };
        Solver.DynamicTree.Filter = CollisionFilter.CanEverCollide;
        Queries = new ShapeQueries(Solver.DynamicTree);
        _triggers = new TriggerTracker(Queries, Filter, Triggers);
    }

    public FramePhase Phase => FramePhase.Physics;

    public World Solver { get; }

    public CollisionFilter Filter { get; } = new();

    public ContactQueue Contacts { get; } = new();

    public ShapeQueries Queries { get; }

    public List<Collider> Triggers { get; } = [];

    public List<PhysicsComponent> StaleColliders { get; } = [];

    public List<PhysicsComponent> StaleBodies { get; } = [];

    public List<PhysicsComponent> StaleJoints { get; } = [];

    public long NextSerial() => ++_lastSerial;

    public void AddDynamic(Body body)
    {
        _dynamicBodies.Add(body);
        InvalidateOrder();
    }

    public void RemoveDynamic(Body body) => _dynamicBodies.Remove(body);

    public void ForgetContacts()
    {
        foreach (var body in _dynamicBodies)
            body.Solver!.ForgetContacts();
    }

    public void InvalidateOrder() => _isOrderStale = true;

    /// <summary>Tells the solver what has changed in the scene. Costs nothing when nothing has.</summary>
    public void Sync()
    {
        // Colliders go first, so that a body weighs its shapes once; a body that comes or goes calls them back.
        while (StaleColliders.Count + StaleBodies.Count > 0)
        {
            CatchUp(StaleColliders);
            CatchUp(StaleBodies);
        }
        // Joints go last because they connect only once both bodies have their solver
        // counterparts.
        CatchUp(StaleJoints);
    }

    public void Update()
    {
        Sync();
        foreach (var body in _dynamicBodies)
            body.SpendForces(Time.Delta);

        _gatheredTime += Time.Delta;
        // At 0.001 s a frame this solves every second frame, while triggers and contacts are still
        // handled in each.
        if (_gatheredTime >= ShortestSolverStep)
        {
            Solve(_gatheredTime);
            _gatheredTime = 0;
        }

        _triggers.Detect();
        Contacts.Dispatch();
        _triggers.Dispatch();
    }

    public void Dispose() => Solver.Dispose();

    private static void CatchUp(List<PhysicsComponent> stale)
    {
        var done = 0;
        try
        {
            // The count is read anew each time, so components that go stale during the loop are
            // caught up too.
            while (done < stale.Count)
                stale[done++].CatchUp();
        }
        finally
        {
            // Also drops a component that threw, since done was raised before its call; those
            // after it stay queued.
            stale.RemoveRange(0, done);
        }
    }

    private void Solve(float step)
    {
        // Rounds up so that no substep exceeds the limit: a step of 1/60 s gives 175/60 = 2.92, so
        // 3 substeps.
        Solver.SubstepCount = (int)MathF.Ceiling(step / LongestSubstep);
        Filter.Step = step;
        foreach (var body in _dynamicBodies)
            body.PrepareStep(step);

        Solver.Step(step, multiThread: false);

        SortParentsFirst();
        foreach (var body in _dynamicBodies)
            body.TakeSolvedPose();
        // Poses just taken can make colliders stale again, and trigger detection comes next.
        Sync();
    }

    private void SortParentsFirst()
    {
        if (!_isOrderStale)
            return;

        _isOrderStale = false;
        // Every depth is measured before sorting, as the comparison relies on up-to-date orders.
        foreach (var body in _dynamicBodies)
            body.MeasureDepth();
        _dynamicBodies.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }
}
