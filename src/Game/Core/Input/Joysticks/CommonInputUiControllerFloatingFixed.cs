namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>A joystick that jumps under the pointer and goes back to its place on release.</summary>
public sealed class CommonInputUiControllerFloatingFixed : CommonInputUiControllerFloating
{
    private Vector2 _startPosition;

    public override bool IsInputPressed
    {
        get => base.IsInputPressed;
        protected set
        {
            base.IsInputPressed = value;
            if (!value)
                _inputUiElement.RectTransform.AnchoredPosition = _startPosition;
        }
    }

    public override void Create()
    {
        base.Create();
        _startPosition = _inputUiElement.RectTransform.AnchoredPosition;
    }
}
