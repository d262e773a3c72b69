/*
 * Calls one hook on its members by index, while those calls may add or remove members. Each
 * component stores its index plus one, so Remove needs no search and leaves a null behind.
 * CloseGaps later packs the list and renumbers the slots.
 */
namespace Quorvane.Engine.Scenes;

/// <summary>The components that get one recurring hook, in the order they joined. It may change while it runs.</summary>
internal sealed class HookList(int listIndex)
{
    private readonly List<Component?> _members = [];
    private int _gaps;
    private bool _isRunning;

    public void Add(Component component)
    {
        if (component.HookSlots[listIndex] != 0)
            return;

        _members.Add(component);
        component.HookSlots[listIndex] = _members.Count;
    }

    public void Remove(Component component)
    {
        var slot = component.HookSlots[listIndex];
        if (slot == 0)
            return;

        _members[slot - 1] = null;
        component.HookSlots[listIndex] = 0;
        // With 5 entries the third gap starts the packing (3 > 2), but not during a run, when
        // shifted entries would upset the loop's index.
        if (++_gaps > _members.Count / 2 && !_isRunning)
            CloseGaps();
    }

    public void Run(Hook hook)
    {
        if (_gaps > 0)
            CloseGaps();

        _isRunning = true;
        // Members added during the run lie past this count and wait for the next one.
        var count = _members.Count;
        for (var i = 0; i < count; i++)
            _members[i]?.Call(hook);
        _isRunning = false;
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i] is not { } member)
                continue;
            _members[kept++] = member;
            member.HookSlots[listIndex] = kept;
        }
        _members.RemoveRange(kept, _members.Count - kept);
        _gaps = 0;
    }
}
