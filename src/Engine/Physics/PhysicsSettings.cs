namespace Quorvane.Engine.Physics;

/// <summary>What holds for the whole physical world of the run.</summary>
public static class PhysicsSettings
{
    /// <summary>Metres per second squared. Default 9.81 downwards.</summary>
    public static Vector3 Gravity
    {
        get => World.Solver.Gravity;
        set => World.Solver.Gravity = value;
    }

    /// <summary>Solver passes per substep, at least 1. Default 6.</summary>
    public static int SolverIterations
    {
        get => World.Solver.SolverIterations.Item1;
        set => World.Solver.SolverIterations = (Math.Max(value, 1), VelocityIterations);
    }

    /// <summary>Passes that take out the speed which correcting positions has added. Default 2.</summary>
    public static int VelocityIterations
    {
        get => World.Solver.SolverIterations.Item2;
        set => World.Solver.SolverIterations = (SolverIterations, Math.Max(value, 0));
    }

    private static PhysicsWorld World => Runtime.Get<PhysicsWorld>();

    /// <summary>Whether two layers raise contacts and triggers with each other. All do at first; queries are not affected.</summary>
    public static bool LayersCollide(int first, int second) => World.Filter.LayersCollide(first, second);

    /// <summary>Switches every pairing of a layer in one set with a layer in the other.</summary>
    public static void SetLayersCollide(LayerMask first, LayerMask second, bool collide)
    {
        World.Filter.SetLayersCollide(first, second, collide);
        World.ForgetContacts();
    }
}
