namespace Quorvane.Engine.Timing;

/// <summary>Turns the host's real deltas into game time and physics steps.</summary>
internal sealed class Clock
{
    public const float ShortestStep = 1e-6f;

    private const float NominalFrame = 1f / 60f;
    private const float SnapTolerance = 0.02f;
    private const double StepRounding = 1e-3;
    private const int MostStepsInAFrame = 1000;

    // Counted in steps, not seconds, so that shrinking the step does not turn a leftover into a burst of steps.
    private double _stepsOwed;

    /// <summary>Game seconds per real second; 0 stops game time.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>In game seconds.</summary>
    public float PhysicsStep { get; set; } = NominalFrame;

    /// <summary>The most game time one frame may take, in game seconds; it caps the scaled delta only.</summary>
    public float MaximumDelta { get; set; } = 0.1f;

    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; } = NominalFrame;
    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public bool IsInPhysicsStep { get; private set; }

    /// <summary>The step length as it stood when the frame began.</summary>
    public float RunningStep { get; private set; } = NominalFrame;

    public void BeginFrame(float realDelta)
    {
        var isNearlyNominal = MathF.Abs(realDelta - NominalFrame) <= NominalFrame * SnapTolerance;
        RealDelta = isNearlyNominal ? NominalFrame : MathF.Max(realDelta, ShortestStep);
        RunningStep = PhysicsStep;
        Delta = MathF.Min(RealDelta * Scale, MathF.Max(MaximumDelta, RunningStep));

        Frame++;
        Now += Delta;
        RealNow += RealDelta;
        _stepsOwed = Math.Min(_stepsOwed + Delta / RunningStep, MostStepsInAFrame);
    }

    public bool BeginPhysicsStep()
    {
        if (_stepsOwed < 1 - StepRounding)
            return false;

        _stepsOwed = Math.Max(0, _stepsOwed - 1);
        IsInPhysicsStep = true;
        return true;
    }

    public void EndPhysicsStep() => IsInPhysicsStep = false;
}
