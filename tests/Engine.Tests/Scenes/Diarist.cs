/*
 * Records the hooks of a component as words in Diary, in the order they arrive, so that a test can
 * compare a whole sequence as one string.
 */
namespace Quorvane.Engine.Tests.Scenes;

/// <summary>Writes down every hook that it gets.</summary>
internal sealed class Diarist : Component
{
    public List<string> Diary { get; } = [];
    public Action? EachFrame { get; init; }

    /// <summary>
    /// Empties the diary after joining it, so the next call returns just what came later.
    /// </summary>
    public string TakeEntries()
    {
        var entries = string.Join(' ', Diary);
        Diary.Clear();
        return entries;
    }

    protected override void OnCreated() => Diary.Add("created");

    protected override void OnEnabled() => Diary.Add("enabled");

    protected override void OnFirstFrame() => Diary.Add("first");

    protected override void OnPhysicsStep() => Diary.Add("step");

    protected override void OnFrame()
    {
        // Written before the callback, so the entry stands even if EachFrame throws.
        Diary.Add("frame");
        EachFrame?.Invoke();
    }

    protected override void OnLateFrame() => Diary.Add("late");

    protected override void OnDisabled() => Diary.Add("disabled");

    protected override void OnDestroyed() => Diary.Add("destroyed");
}
