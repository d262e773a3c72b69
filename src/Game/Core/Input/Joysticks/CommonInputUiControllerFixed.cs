/*
 * Turns presses and drags into a direction for the joystick's element. A press resets the stored
 * direction to zero, and a drag recomputes it by the chosen type. Both then call RefreshDirection,
 * which passes it on as a unit vector and a length.
 */
namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>What a fixed joystick measures its direction from.</summary>
public enum DirectionCalculateType
{
    None = 0,
    InputOffset = 1,
    OffsetFromThis = 2,
}

/// <summary>A joystick that stays where it was laid out.</summary>
public sealed class CommonInputUiControllerFixed : CommonInputUiControllerBase
{
    [Authored]
    internal DirectionCalculateType _directionType = DirectionCalculateType.OffsetFromThis;

    private Vector2 _currentDirection;

    public override void Show()
    {
        base.Show();
        CentreStick();
    }

    protected override void RefreshDirection() =>
        _inputUiElement.SetDirection(NewInputInfo.Unit(_currentDirection), _currentDirection.Length());

    protected override void ReaderOnOnPointerDownEvent(Vector2 position)
    {
        base.ReaderOnOnPointerDownEvent(position);
        _currentDirection = Vector2.Zero;
        RefreshDirection();
    }

    protected override void InputReaderBaseOnOnDrag(NewInputInfo info)
    {
        // With ControllerPosition at (100, 100) and the pointer at (130, 140), the offset is (30,
        // 40), shown as direction (0.6, 0.8) and length 50. None keeps the zero set by the press.
        _currentDirection = _directionType switch
        {
            DirectionCalculateType.OffsetFromThis => info.MousePosition - ControllerPosition,
            DirectionCalculateType.InputOffset => info.FullOffset,
            _ => _currentDirection,
        };
        RefreshDirection();
    }
}
