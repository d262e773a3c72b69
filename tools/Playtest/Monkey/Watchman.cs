using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Watches a run for harm: a logged error or unknown warning, a pose that is not a number, a balance that its own events
/// and the saves do not explain, a feature that pays twice, a skin that went, or a saved value that does not load as
/// it must.
/// </summary>
internal sealed class Watchman
{
    /// <summary>Frames between the dearer checks.</summary>
    private const int LookInterval = 20;

    /// <summary>Frames of a run too short for all that it renewed at its start to be sure to reach the disk.</summary>
    private const long ShortLife = (long)(20 / HeadlessHost.FrameTime) + SavedValues.SaveLag;

    private readonly Ledger _ledger = new();
    private readonly Wardrobe _wardrobe = new();
    private readonly SavedValues _values = new();
    private SaveImage _startImage = SaveImage.Empty;
    private Drop? _drop;
    private bool _isTimeSkipped;
    private bool _wasTimeSkipped;
    private long _startFrame;
    private string? _heard;
    private long _frame;

    public Harm? Harm { get; private set; }

    /// <summary>What the shop sold, which must reach the disk with its price.</summary>
    public Till Till { get; } = new();

    /// <summary>How many balance changes the books were told of.</summary>
    public int BalanceChanges => _ledger.Changes;

    /// <summary>How many saved values were checked as they loaded.</summary>
    public int LoadsChecked => _values.LoadsChecked;

    /// <summary>How many saved keys were checked as the game wrote them back after loading them.</summary>
    public int KeysSavedBack { get; private set; }

    /// <summary>How many changes each part of the game paid or took, by its name.</summary>
    public IReadOnlyDictionary<string, int> Payers => _ledger.Payers;

    /// <summary>Runs at every start of the game, before it loads anything from the saves.</summary>
    public void Started()
    {
        Log.Written += Hear;
        try
        {
            _startImage = SaveImage.Read(App.DataFolder);
            Note(_ledger.Started(_drop));
            _wardrobe.Started(_drop);
            Note(Till.Started(_drop));
            Note(_values.Started(_drop, _startImage, _frame, _isTimeSkipped));
        }
        catch (FormatException problem)
        {
            Note($"A save file is damaged: {problem.Message}");
        }
        (_wasTimeSkipped, _isTimeSkipped) = (_isTimeSkipped, false);
        _startFrame = _frame;
    }

    public void Watch(long frame)
    {
        _frame = frame;
        if (Harm is not null)
            return;
        Note(_heard);
        Note(_ledger.Check());
        Note(_values.Check(frame));
        if (frame % LookInterval == 0)
            Look();
    }

    /// <summary>The game has just saved everything that it held, as it does when paused.</summary>
    public void SavedWhole() => _values.SavedWhole(_frame);

    /// <summary>
    /// The game loaded, played nothing and saved everything that it held; every key must have come back as it was on
    /// disk, but for those that time itself changes.
    /// </summary>
    public void SavedBack()
    {
        SavedWhole();
        FileStore.Current.WaitForWrites();
        var image = SaveImage.Read(App.DataFolder);
        foreach (var (file, key, text) in _startImage.Entries())
        {
            KeysSavedBack++;
            if (image.Text(file, key) is { } after && after != text && !KnownChanges.Explain(key, _wasTimeSkipped))
            {
                Note(
                    $"\"{key}\" in {file} was {text} on disk at the start, and the game saved it back as {after} "
                        + "before anything was played: it did not load what was saved."
                );
            }
        }
    }

    public void Note(string? what)
    {
        if (what is not null)
            Harm ??= new Harm(_frame, what);
    }

    /// <summary>Takes stock before the game is closed or dropped.</summary>
    /// <param name="drop">How it ends.</param>
    /// <param name="isTimeSkipped">The clock moves on before the next start, into another day or by a whole one.</param>
    public void BeforeDrop(Drop drop, bool isTimeSkipped = false)
    {
        Look();
        Note(_values.Check(_frame));
        _drop = drop;
        // What time renewed at the last start may not have been saved before this kill, and is renewed again.
        var isRenewalUnsaved = _wasTimeSkipped && drop == Drop.Kill && _frame - _startFrame < ShortLife;
        _isTimeSkipped = isTimeSkipped || isRenewalUnsaved;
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
