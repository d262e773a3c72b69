namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Keeps the books on every value of <see cref="Reading.All"/>: what the game held of it over its last run, and what
/// the next run must load. A start must load what is on disk; after a close, exactly what the game held as it closed;
/// after a kill, what it held when it last saved everything, or a later value, and nothing older than its periodic
/// save allows.
/// </summary>
internal sealed class SavedValues
{
    /// <summary>
    /// Frames within which a change reaches the disk unless the game is killed: the periodic save of five real
    /// seconds, and the frames that its write takes.
    /// </summary>
    public const long SaveLag = (long)(5.5f / HeadlessHost.FrameTime);

    private readonly Track[] _tracks = [.. Reading.All.Select(reading => new Track(reading))];
    private long _lastSavedWhole;

    /// <summary>How many values were checked as they were loaded.</summary>
    public int LoadsChecked { get; private set; }

    /// <summary>Runs as the game starts, before it loads anything.</summary>
    /// <param name="drop">How the last run ended; none at the first start.</param>
    /// <param name="disk">The save files as the last run left them.</param>
    /// <param name="frame">The frame that the last run ended at.</param>
    /// <param name="isTimeSkipped">The clock was moved on between the runs, far enough to renew what time renews.</param>
    public void Started(Drop? drop, SaveImage disk, long frame, bool isTimeSkipped)
    {
        var from = Math.Max(_lastSavedWhole, frame - SaveLag);
        foreach (var track in _tracks)
            track.Started(drop, disk, from, isTimeSkipped);
        _lastSavedWhole = frame;
    }

    /// <summary>Everything that the game held at this frame is on disk, as after a pause.</summary>
    public void SavedWhole(long frame) => _lastSavedWhole = frame;

    /// <summary>The first value that did not load as it must, if any; also notes what the game holds now.</summary>
    public string? Check(long frame)
    {
        string? problem = null;
        foreach (var track in _tracks)
        {
            var (isLoad, found) = track.Check(frame);
            if (isLoad)
                LoadsChecked++;
            problem ??= found;
        }
        return problem;
    }

    private sealed class Track(Reading reading)
    {
        private readonly List<(long Frame, string Text)> _held = [];
        private IReadOnlyCollection<string>? _allowed;
        private string _since = "";
        private string? _saved;
        private bool _isLoading = true;

        public void Started(Drop? drop, SaveImage disk, long from, bool isTimeSkipped)
        {
            _isLoading = true;
            var isRenewed = isTimeSkipped && reading.IsRenewedByTime;
            _saved = reading.Key is { } key && !isRenewed ? disk.Text(reading.File!, key) : null;
            // A value never written, killed before its first save, starts again from its default.
            var isNeverSaved = drop == Drop.Kill && reading.Key is not null && _saved is null;
            if (isRenewed || isNeverSaved)
                _allowed = null;
            else if (_held.Count > 0 && drop == Drop.Restart)
                (_allowed, _since) = ([_held[^1].Text], "before the close");
            else if (_held.Count > 0 && drop == Drop.Kill)
                (_allowed, _since) = (HeldSince(from), "in the last seconds before the kill, and when it last saved");
            _held.Clear();
        }

        public (bool IsLoad, string? Problem) Check(long frame)
        {
            if (reading.Text() is not { } text)
                return (false, null);

            if (_held.Count == 0 || _held[^1].Text != text)
                _held.Add((frame, text));
            if (!_isLoading)
                return (false, null);

            _isLoading = false;
            if (_saved is not null && _saved != text)
            {
                return (
                    true,
                    $"The {reading.Name} did not load as saved: {reading.File} \"{reading.Key}\" holds {_saved}, "
                        + $"and the game loaded {text}."
                );
            }
            if (_allowed is not null && !_allowed.Contains(text))
            {
                return (
                    true,
                    $"The {reading.Name} did not load as held: the game held {string.Join(" or ", _allowed)} "
                        + $"{_since}, and loaded {text}."
                );
            }
            return (true, null);
        }

        /// <summary>What it held at that frame, and every value after it.</summary>
        private HashSet<string> HeldSince(long from)
        {
            var first = _held.FindLastIndex(held => held.Frame <= from);
            return [.. _held.Skip(Math.Max(0, first)).Select(held => held.Text)];
        }
    }
}
