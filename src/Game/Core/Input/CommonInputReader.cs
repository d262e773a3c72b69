/*
 * Turns the game-wide presses and releases of pointer listeners into events about one followed
 * pointer, filtered by key. Initialize subscribes and registers TryUpdate, which raises OnDrag
 * while a pointer is down. A press fills the current state through SetPointerDown, and OnPointerUp
 * clears its pointer. Dispose saves the state before releasing, so that a later Initialize can
 * take up a press that is still held.
 */
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Core.Input;

/// <summary>Follows one pointer of a <see cref="ButtonPointerListener"/>: its press, its drag and its release.</summary>
public class CommonInputReader : Component, IFullInititable
{
    [Authored]
    internal string _downEventKey = "";

    [Authored]
    internal string _upEventKey = "";

    /// <summary>
    /// The share of the remaining gap that the trailing position closes per update, clamped to 0 to
    /// 1 when used. At 1 the drag delta is the movement since the last update; at 0 it is measured
    /// from the press point.
    /// </summary>
    [Authored]
    internal float _coefficientOfConvergence = 0.0125f;

    [Authored]
    internal bool _shouldCalculateDragging = true;

    [Authored]
    internal bool _useOnlyOneTap = true;

    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Fixed;

    private bool _isInitialized;
    private InputReaderState _currentState;
    private InputReaderState _savedState;

    public event Action<NewInputInfo>? OnDrag;
    public event Action? OnPointerUpEvent;
    public event Action<Vector2>? OnPointerDownEvent;

    public bool IsDrag => _currentState.IsDrag;
    public bool IsPressed => _currentState.PointerData is not null;

    /// <summary>Only meaningful while <see cref="IsPressed"/>.</summary>
    public Vector2 PointerPosition => _currentState.PointerData?.Position ?? Vector2.Zero;

    /// <summary>Starts listening. A press that <see cref="Dispose"/> cut short is reported again if it still lasts.</summary>
    public virtual void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        ButtonPointerListener.OnDown += ButtonPointerListenerOnOnDown;
        ButtonPointerListener.OnUp += ButtonPointerListenerOnOnUp;
        MainGameUpdater.Instance.AddUpdater(_updateType, TryUpdate);

        if (!_savedState.IsStillHeld)
            return;

        _currentState = _savedState;
        OnPointerDownEvent?.Invoke(_currentState.SourceInputPosition);
    }

    public virtual void Dispose()
    {
        if (!_isInitialized)
            return;

        // Listening ends first, so a subscriber to the release that calls Dispose again returns at
        // the guard. The state must be copied before OnPointerUp, which clears the pointer that
        // IsStillHeld needs.
        StopListening();
        _savedState = _currentState;
        OnPointerUp();
    }

    public void InstanceOnUpdateEvent() => TryUpdate();

    internal void OnPointerUp()
    {
        if (!IsPressed)
            return;

        // Cleared before the event, so subscribers already see IsPressed as false and a nested
        // call raises no second release.
        _currentState.PointerData = null;
        OnPointerUpEvent?.Invoke();
    }

    /// <summary>
    /// The listener events are static and would go on calling a destroyed reader. No release is
    /// raised here.
    /// </summary>
    protected override void OnDestroyed()
    {
        if (_isInitialized)
            StopListening();
    }

    private void StopListening()
    {
        _isInitialized = false;
        ButtonPointerListener.OnDown -= ButtonPointerListenerOnOnDown;
        ButtonPointerListener.OnUp -= ButtonPointerListenerOnOnUp;
        MainGameUpdater.Instance.RemoveUpdater(_updateType, TryUpdate);
    }

    private void ButtonPointerListenerOnOnDown(string key, ButtonPointerListener listener)
    {
        // An earlier subscriber may have stopped this reader during the same report.
        if (!_isInitialized || key != _downEventKey || (_useOnlyOneTap && IsPressed))
            return;

        // Only the first pointer on a listener starts a press; further fingers are left to the
        // release handling.
        if (listener is { PointersCounts: 1, ProcessPointer: { } pointer })
            SetPointerDown(listener, pointer);
    }

    private void ButtonPointerListenerOnOnUp(string key, ButtonPointerListener listener)
    {
        if (key != _upEventKey || _currentState.PointerData is not { } followed)
            return;

        // The listener has already removed the released pointer, so LastPointer is one that is
        // still down. In one-tap mode any release under the key ends the press, as does the last
        // release in the other mode.
        if (_useOnlyOneTap || listener.LastPointer is not { } remaining)
        {
            OnPointerUp();
        }
        else if (listener.ProcessPointer?.Id == followed.Id)
        {
            // The followed finger lifted while another stays: subscribers get a release, then a
            // press at the remaining finger's position, which becomes the new drag origin. Lifting
            // a finger that is not followed changes nothing.
            OnPointerUp();
            SetPointerDown(listener, remaining);
        }
    }

    private void SetPointerDown(ButtonPointerListener listener, PointerEvent pointer)
    {
        _currentState = new InputReaderState
        {
            Listener = listener,
            PointerData = pointer,
            PrevPointerPosition = pointer.Position,
            SourceInputPosition = pointer.Position,
        };
        OnPointerDownEvent?.Invoke(pointer.Position);
    }

    private void TryUpdate()
    {
        if (!_shouldCalculateDragging || !IsPressed)
            return;

        var position = PointerPosition;
        var delta = position - _currentState.PrevPointerPosition;
        // The trailing position creeps towards the pointer. With 0.0125 and a gap of 80, this
        // update reports 80 and moves it by 1, so a pointer at rest next reports 79.
        _currentState.PrevPointerPosition += delta * Scalar.Clamp01(_coefficientOfConvergence);
        OnDrag?.Invoke(new NewInputInfo(position, delta, position - _currentState.SourceInputPosition));
    }

    private struct InputReaderState
    {
        public ButtonPointerListener Listener;
        public PointerEvent? PointerData;
        public Vector2 PrevPointerPosition;
        public Vector2 SourceInputPosition;

        public readonly bool IsDrag => PointerData is not null;

        // Only a catcher that holds the pointer will report its release.
        public readonly bool IsStillHeld => PointerData is not null && Listener.Holds(PointerData);
    }
}
