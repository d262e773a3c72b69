using System.Threading;
using Quorvane.Engine.Storage;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Keeps the books on every value of <see cref="Reading.All"/>: what the game held of it over its last run, and what
/// the next run must load. A start must load what is on disk; after a close, exactly what the game held as it closed;
/// after a kill, what it held when it last saved everything, or a later value, and nothing older than its periodic
/// save allows. That tolerance is only for values that pay or charge nothing: after a kill, the balances and every
/// value that a payment moves (<see cref="PaidValue.All"/>) must be on disk as the game held them together at the end
/// of one frame, and of a frame no older than the last step that reached the disk.
/// </summary>
internal sealed class SavedValues
{
    /// <summary>
    /// Frames within which a change reaches the disk unless the game is killed: the periodic save of five real
    /// seconds, and the frames that its write takes.
    /// </summary>
    public const long SaveLag = (long)(5.5f / HeadlessHost.FrameTime);

    private readonly Track[] _tracks = [.. Reading.All.Select(reading => new Track(reading))];
    private readonly Together _paid = new();
    private long _lastSavedWhole;

    /// <summary>How many values were checked as they were loaded.</summary>
    public int LoadsChecked { get; private set; }

    /// <summary>Runs as the game starts, before it loads anything.</summary>
    /// <param name="drop">How the last run ended; none at the first start.</param>
    /// <param name="disk">The save files as the last run left them.</param>
    /// <param name="frame">The frame that the last run ended at.</param>
    /// <param name="isTimeSkipped">The clock was moved on between the runs, far enough to renew what time renews.</param>
    /// <returns>The paid values that the kill left on disk apart, if it did.</returns>
    /// <exception cref="FormatException">A save file is damaged.</exception>
    public string? Started(Drop? drop, SaveImage disk, long frame, bool isTimeSkipped)
    {
        var from = Math.Max(_lastSavedWhole, frame - SaveLag);
        var saves = new SavedFiles(disk);
        foreach (var track in _tracks)
            track.Started(drop, saves, from, isTimeSkipped);
        _lastSavedWhole = frame;
        return _paid.Started(drop, saves, frame);
    }

    /// <summary>Everything that the game held at this frame is on disk, as after a pause.</summary>
    public void SavedWhole(long frame)
    {
        _lastSavedWhole = frame;
        _paid.Note(frame);
    }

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
        _paid.Note(frame);
        return problem;
    }

    private sealed class Track(Reading reading)
    {
        private readonly List<(long Frame, string Text)> _held = [];
        private IReadOnlyCollection<string>? _allowed;
        private string _since = "";
        private string? _saved;
        private bool _isLoading = true;

        public void Started(Drop? drop, SavedFiles saves, long from, bool isTimeSkipped)
        {
            _isLoading = true;
            var isRenewed = isTimeSkipped && reading.IsRenewedByTime;
            _saved = isRenewed ? null : reading.SavedText(saves);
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

    /// <summary>
    /// The paid values as the game held them at the end of each frame that changed one, and which frame last handed a
    /// step to the disk. A kill in the headless host lets every step handed over finish, so the disk must hold them as
    /// that frame left them, or as the frame before it did: a value saved on its own goes to the disk a frame after it
    /// was set, alone. Anything else is a payment that reached the disk without its record, or a record without it.
    /// </summary>
    private sealed class Together
    {
        private readonly List<(long Frame, string?[] Values)> _held = [];
        private CountingDisk? _disk;
        private long _changesSeen;
        private int _lastHandedOver;

        public string? Started(Drop? drop, SavedFiles saves, long frame)
        {
            var saved = new string?[PaidValue.All.Count];
            for (var i = 0; i < saved.Length; i++)
                saved[i] = PaidValue.All[i].Saved(saves);
            var problem = drop == Drop.Kill && _held.Count > 0 ? Check(saved) : null;

            // What the game has not loaded yet is what it will load: the disk's, as checked value by value.
            _held.Clear();
            _held.Add((frame, saved));
            _lastHandedOver = 0;
            _disk = new CountingDisk(FileStore.Current.Operations);
            FileStore.Current.Operations = _disk;
            _changesSeen = 0;
            return problem;
        }

        /// <summary>Notes what the game holds now, if it changed, and whether a step reached the disk since the last note.</summary>
        public void Note(long frame)
        {
            if (_disk is null)
                return;

            var last = _held[^1].Values;
            string?[]? now = null;
            for (var i = 0; i < last.Length; i++)
            {
                var text = PaidValue.All[i].Held() ?? last[i];
                if (text == last[i])
                    continue;
                now ??= (string?[])last.Clone();
                now[i] = text;
            }
            if (now is not null)
                _held.Add((frame, now));

            // The step that this frame handed over carries what the frame left.
            FileStore.Current.WaitForWrites();
            if (_disk.Changes == _changesSeen)
                return;
            _changesSeen = _disk.Changes;
            _lastHandedOver = _held.Count - 1;
        }

        private string? Check(string?[] saved)
        {
            var lastFrame = _held[_lastHandedOver].Frame;
            for (var i = _held.Count - 1; i >= 0; i--)
            {
                if (_held[i].Frame < lastFrame - 1 && i < _lastHandedOver)
                    break;
                if (Agree(saved, _held[i].Values))
                    return null;
            }
            return Describe(saved, _held[_lastHandedOver]);
        }

        // A value that no save holds yet loads as its default, whatever the game held.
        private static bool Agree(string?[] saved, string?[] held)
        {
            for (var i = 0; i < saved.Length; i++)
            {
                if (saved[i] is not null && saved[i] != held[i])
                    return false;
            }
            return true;
        }

        /// <summary>Names what the disk holds as at the last step, and what it holds as at an older frame.</summary>
        private string Describe(string?[] saved, (long Frame, string?[] Values) last)
        {
            var behind = new List<int>();
            for (var i = 0; i < saved.Length; i++)
            {
                if (saved[i] is not null && saved[i] != last.Values[i])
                    behind.Add(i);
            }
            var older = _held.FindLastIndex(held => behind.TrueForAll(i => held.Values[i] == saved[i]));
            var moved = new List<string>();
            for (var i = 0; i < saved.Length && older >= 0; i++)
            {
                if (!behind.Contains(i) && _held[older].Values[i] != last.Values[i])
                    moved.Add(PaidValue.All[i].Name);
            }
            var held = string.Join(
                "; ",
                behind.Select(i => $"{PaidValue.All[i].Name} {saved[i]} on disk, {last.Values[i]} held")
            );
            var when = older >= 0 ? $"as at frame {_held[older].Frame}" : "as the game never held them";
            var what =
                moved.Count > 0
                    ? $"{string.Join(", ", moved)} moved without {string.Join(", ", behind.Select(i => PaidValue.All[i].Name))}"
                    : $"{string.Join(", ", behind.Select(i => PaidValue.All[i].Name))} went back without anything else";
            return $"After the kill the saves hold what the game held at frame {last.Frame}, its last step to the disk, "
                + $"but for {held} ({when}): {what}.";
        }
    }

    /// <summary>Counts the changes of the disk, so that the books know which frame's step reached it.</summary>
    private sealed class CountingDisk(IFileOperations disk) : IFileOperations
    {
        private long _changes;

        public long Changes => Interlocked.Read(ref _changes);

        public byte[]? Read(string path) => disk.Read(path);

        public void Write(string path, ReadOnlySpan<byte> bytes)
        {
            disk.Write(path, bytes);
            Interlocked.Increment(ref _changes);
        }

        public void Flush(string path) => disk.Flush(path);

        public void Rename(string path, string newPath)
        {
            disk.Rename(path, newPath);
            Interlocked.Increment(ref _changes);
        }

        public void Delete(string path)
        {
            disk.Delete(path);
            Interlocked.Increment(ref _changes);
        }
    }
}
