/*
 * Buffers input reports and replays them in Update, where Apply changes the pointer's lasting
 * record and then calls PointerRouter to send the notices. Pointers live in a list indexed by id,
 * with 0 as the primary one. A report that has to wait stays at the head of the queue and holds
 * back all those behind it, whichever pointer they are for.
 */
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Where a host reports pointers and keys. They take effect, in order, at the start of the next frame.</summary>
public sealed class InputQueue : IFrameSystem
{
    private readonly Queue<Report> _reports = [];
    private readonly List<PointerEvent> _pointers = [new(0)];
    private readonly List<PointerEvent> _switchedThisFrame = [];

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
        Key,
    }

    public static InputQueue Current => Runtime.Get<InputQueue>();

    public FramePhase Phase => FramePhase.Pointers;

    internal PointerEvent Primary => _pointers[0];

    /// <summary>
    /// A pointer switches at most once per Update, so its held state tells which way it went.
    /// </summary>
    internal bool PrimaryWentDown => Primary.IsHeld && _switchedThisFrame.Contains(Primary);

    internal bool PrimaryWentUp => !Primary.IsHeld && _switchedThisFrame.Contains(Primary);

    internal bool IsMultiTouchEnabled { get; set; } = true;

    /// <summary>The text entry that keys go to.</summary>
    internal TextEntry? Focus { get; set; }

    public void Move(Vector2 point, int pointer = 0) => _reports.Enqueue(new Report(Kind.Move, pointer, point));

    public void Press(int pointer = 0) => _reports.Enqueue(new Report(Kind.Press, pointer));

    public void Release(int pointer = 0) => _reports.Enqueue(new Report(Kind.Release, pointer));

    /// <summary>Notches of the wheel; up and right are positive.</summary>
    public void Scroll(Vector2 notches) => _reports.Enqueue(new Report(Kind.Scroll, Value: notches));

    /// <summary>A typed character; backspace is '\b' and enter is '\n'.</summary>
    public void Type(char character) => _reports.Enqueue(new Report(Kind.Key, Character: character));

    public void Update()
    {
        // Cleared here, so the went-down and went-up answers last until the next Update.
        _switchedThisFrame.Clear();
        if (!PointerSystem.IsOn)
            _pointers.ForEach(PointerRouter.Cancel);

        while (_reports.TryPeek(out var report))
        {
            // However quick a click was, the game sees the button down for a frame, and up for one before the next.
            var pointer = PointerOf(report.Pointer);
            // Press, release and press queued together for one pointer take three updates, since
            // each switch waits for the list to be cleared.
            if (report.Kind is Kind.Press or Kind.Release && _switchedThisFrame.Contains(pointer))
                return;
            Apply(_reports.Dequeue(), pointer);
        }
    }

    private void Apply(Report report, PointerEvent pointer)
    {
        switch (report.Kind)
        {
            // The right side is evaluated before either assignment, so a move from (10, 0) to (15,
            // 0) gives a Delta of (5, 0).
            case Kind.Move when report.Value != pointer.Position:
                (pointer.Delta, pointer.Position) = (report.Value - pointer.Position, report.Value);
                PointerRouter.Move(pointer);
                break;
            // A press that fails this test is dropped, and its release is then ignored because the
            // pointer is not held.
            case Kind.Press when !pointer.IsHeld && (IsMultiTouchEnabled || !_pointers.Exists(other => other.IsHeld)):
                _switchedThisFrame.Add(pointer);
                (pointer.IsHeld, pointer.PressPosition, pointer.Delta) = (true, pointer.Position, default);
                // Cleared before the notices go out, so a handler of this press can set a new
                // focus that lasts.
                Focus = null;
                PointerRouter.Press(pointer);
                break;
            case Kind.Release when pointer.IsHeld:
                _switchedThisFrame.Add(pointer);
                pointer.IsHeld = false;
                PointerRouter.Release(pointer);
                break;
            case Kind.Scroll:
                pointer.ScrollDelta = report.Value;
                PointerRouter.Scroll(pointer);
                pointer.ScrollDelta = default;
                break;
            case Kind.Key when PointerSystem.IsOn:
                Focus?.Receive(report.Character);
                break;
        }
    }

    private PointerEvent PointerOf(int id)
    {
        // Fills gaps to keep index and id equal: asking for 3 first also creates 1 and 2.
        while (_pointers.Count <= id)
            _pointers.Add(new PointerEvent(_pointers.Count));
        return _pointers[id];
    }

    private readonly record struct Report(
        Kind Kind,
        int Pointer = 0,
        Vector2 Value = default,
        char Character = default
    );
}
