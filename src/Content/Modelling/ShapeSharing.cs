namespace Quorvane.Content.Modelling;

/// <summary>The builds under way on each thread, during which every <see cref="Repeats{TKey}"/> shares its shapes.</summary>
internal abstract class ShapeSharing
{
    private static readonly List<ShapeSharing> All = [];

    [ThreadStatic]
    private static int _builds;

    private protected ShapeSharing()
    {
        lock (All)
            All.Add(this);
    }

    private protected static bool IsBuilding => _builds > 0;

    /// <summary>Shares repeated shapes on this thread until the result is disposed.</summary>
    public static IDisposable During() => new Build();

    private protected abstract void Forget();

    private sealed class Build : IDisposable
    {
        private bool _isOver;

        public Build() => _builds++;

        public void Dispose()
        {
            if (_isOver)
                return;
            _isOver = true;
            if (--_builds > 0)
                return;
            lock (All)
                All.ForEach(repeats => repeats.Forget());
        }
    }
}
