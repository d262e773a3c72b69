/*
 * Connects an input reader to a joystick element for as long as the screen is shown. Show starts
 * the reader and subscribes, Hide undoes both, and in between presses and releases set
 * IsInputPressed, which also refreshes the element's visibility. Subclasses supply the drag and
 * direction behaviour through the virtual methods.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>Drives a joystick's element from an input reader while its screen is shown.</summary>
public class CommonInputUiControllerBase : ScreenComponent
{
    [Authored]
    internal CommonInputUiElementBase _inputUiElement = null!;

    [Authored]
    internal CommonInputReader _inputReader = null!;

    private bool _isInputPressed;

    public virtual bool IsInputPressed
    {
        get => _isInputPressed;
        protected set
        {
            _isInputPressed = value;
            // CanShow is read after the field is stored, so an override may depend on
            // IsInputPressed.
            _inputUiElement.SetActive(CanShow);
        }
    }

    protected virtual bool CanShow => true;

    /// <summary>Where on the screen the element was laid out.</summary>
    protected Vector2 ControllerPosition { get; private set; }

    /// <summary>
    /// Measured once at creation, so later moves of the element do not change it.
    /// </summary>
    public override void Create() => ControllerPosition = Canvas.LocalToScreen(_inputUiElement.Transform).Translation;

    public override void Show()
    {
        _inputReader.Initialize();
        _inputReader.OnDrag += InputReaderBaseOnOnDrag;
        _inputReader.OnPointerUpEvent += ReaderOnOnPointerUpEvent;
        _inputReader.OnPointerDownEvent += ReaderOnOnPointerDownEvent;
        IsInputPressed = false;
    }

    public override void Hide()
    {
        // Released first, so that the reader remembers no press.
        _inputReader.OnPointerUp();
        _inputReader.Dispose();
        // Unsubscribed only now, because the release above must still reach
        // ReaderOnOnPointerUpEvent, which clears IsInputPressed and centres the stick.
        _inputReader.OnDrag -= InputReaderBaseOnOnDrag;
        _inputReader.OnPointerUpEvent -= ReaderOnOnPointerUpEvent;
        _inputReader.OnPointerDownEvent -= ReaderOnOnPointerDownEvent;
    }

    public void TryRefreshDirection()
    {
        if (IsInputPressed)
            RefreshDirection();
    }

    protected virtual void RefreshDirection() { }

    protected virtual void InputReaderBaseOnOnDrag(NewInputInfo info) { }

    protected virtual void ReaderOnOnPointerUpEvent()
    {
        IsInputPressed = false;
        CentreStick();
    }

    protected virtual void ReaderOnOnPointerDownEvent(Vector2 position) => IsInputPressed = true;

    protected void CentreStick() => _inputUiElement.SetDirection(Vector2.Zero, 0);
}
