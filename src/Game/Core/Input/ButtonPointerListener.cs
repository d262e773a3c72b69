using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Game.Core.Input;

/// <summary>Who is feeding a pointer listener. While one holds pointers, the other is ignored.</summary>
public enum CurrentControlType
{
    None = 0,
    Ui = 1,
    Input = 2,
}

/// <summary>A pointer catcher: tells the whole game, under its keys, of every press and release on its element.</summary>
public sealed class ButtonPointerListener : Component, IPointerDownHandler, IPointerUpHandler
{
    [Authored]
    internal string _downKey = "";

    [Authored]
    internal string _upKey = "";

    private readonly List<PointerEvent> _pointers = [];
    private PointerEvent? _processPointer;
    private bool _isDragging;
    private CurrentControlType _currentControlType;

    public static event Action<string, ButtonPointerListener>? OnDown
    {
        add => Runtime.Get<Subscribers>().Down += value;
        remove => Runtime.Get<Subscribers>().Down -= value;
    }

    public static event Action<string, ButtonPointerListener>? OnUp
    {
        add => Runtime.Get<Subscribers>().Up += value;
        remove => Runtime.Get<Subscribers>().Up -= value;
    }

    /// <summary>The pointer that is being reported; nothing outside a report.</summary>
    public PointerEvent? ProcessPointer => _processPointer;

    public int PointersCounts => _pointers.Count;
    public PointerEvent? LastPointer => _pointers is [.., var last] ? last : null;
    public bool IsDragging => _isDragging;

    public bool Holds(PointerEvent pointer) => _pointers.Contains(pointer);

    public void OnPointerDown(PointerEvent pointer) => ProcessPointerDown(pointer, CurrentControlType.Ui);

    public void OnPointerUp(PointerEvent pointer) => ProcessPointerUp(pointer, CurrentControlType.Ui);

    public void ProcessPointerDown(PointerEvent pointer, CurrentControlType type)
    {
        if (_currentControlType != CurrentControlType.None && _currentControlType != type)
            return;

        _currentControlType = type;
        var index = _pointers.FindIndex(held => held.Id == pointer.Id);
        if (index < 0)
            _pointers.Add(pointer);
        else
            _pointers[index] = pointer;

        _isDragging = true;
        Report(Runtime.Get<Subscribers>().Down, _downKey, pointer);
    }

    public void ProcessPointerUp(PointerEvent pointer, CurrentControlType type)
    {
        if (type != _currentControlType)
            return;

        _pointers.Remove(pointer);
        Finish(pointer);
    }

    /// <summary>Lets go of every pointer, with one release.</summary>
    public void ForcePointerUp()
    {
        if (LastPointer is not { } last)
            return;

        _pointers.Clear();
        Finish(last);
    }

    private void Finish(PointerEvent pointer)
    {
        if (_pointers.Count == 0)
        {
            _isDragging = false;
            _currentControlType = CurrentControlType.None;
        }
        Report(Runtime.Get<Subscribers>().Up, _upKey, pointer);
    }

    private void Report(Action<string, ButtonPointerListener>? subscribers, string key, PointerEvent pointer)
    {
        // A subscriber may hide the screen, which reports a release from inside this report.
        var outer = _processPointer;
        _processPointer = pointer;
        subscribers?.Invoke(key, this);
        _processPointer = outer;
    }

    private sealed class Subscribers
    {
        public Action<string, ButtonPointerListener>? Down;
        public Action<string, ButtonPointerListener>? Up;
    }
}
