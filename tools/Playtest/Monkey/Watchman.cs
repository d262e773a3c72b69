namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Watches a run for harm: a logged error or unknown warning, a pose that is not a number, a balance that its own events
/// and the saves do not explain, or a skin that went.
/// </summary>
internal sealed class Watchman
{
    /// <summary>Frames between the dearer checks.</summary>
    private const int LookInterval = 20;

    private readonly Ledger _ledger = new();
    private readonly Wardrobe _wardrobe = new();
    private Drop? _drop;
    private string? _heard;
    private long _frame;

    public Harm? Harm { get; private set; }

    /// <summary>How many balance changes the books were told of.</summary>
    public int BalanceChanges => _ledger.Changes;

    /// <summary>Runs at every start of the game, before it loads anything from the saves.</summary>
    public void Started()
    {
        Log.Written += Hear;
        try
        {
            Note(_ledger.Started(_drop));
            _wardrobe.Started(_drop);
        }
        catch (FormatException problem)
        {
            Note($"A save file is damaged: {problem.Message}");
        }
    }

    public void Watch(long frame)
    {
        _frame = frame;
        if (Harm is not null)
            return;
        Note(_heard);
        Note(_ledger.Check());
        if (frame % LookInterval == 0)
            Look();
    }

    public void Note(string? what)
    {
        if (what is not null)
            Harm ??= new Harm(_frame, what);
    }

    /// <summary>Takes stock before the game is closed or dropped.</summary>
    public void BeforeDrop(Drop drop)
    {
        Look();
        _drop = drop;
    }

    public void AfterDrop() => Look();

    private void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            _heard ??= $"An error was logged: {entry.Message}";
        else if (entry.Level == LogLevel.Warning && !KnownWarnings.Explain(entry.Message))
            _heard ??= $"A warning that the monkey does not know was logged: {entry.Message}";
    }

    private void Look()
    {
        Note(_ledger.Check());
        Note(_wardrobe.Check());
        LookAtPoses();
    }

    private void LookAtPoses()
    {
        foreach (var transform in SceneObject.FindAll<Transform>())
        {
            var (position, rotation) = (transform.Position, transform.Rotation);
            if (!IsFinite(position) || !float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W))
                Note($"{transform.Name} stands at {position} turned {rotation}.");
        }
    }

    private static bool IsFinite(Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);
}
