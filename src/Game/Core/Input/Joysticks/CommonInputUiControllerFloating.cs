/*
 * Moves the joystick's element to the pressed point, then shows each drag as a direction and a
 * length measured from where the pointer went down.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>A joystick that jumps under the pointer.</summary>
public class CommonInputUiControllerFloating : CommonInputUiControllerBase
{
    /// <summary>Whether it is out of sight while nothing presses.</summary>
    [Authored]
    internal bool _shouldHide;

    private Vector2 _inputDirection;
    private float _inputMagnitude;

    /// <summary>
    /// With _shouldHide set it can show only during a press; otherwise it can show at any time.
    /// </summary>
    protected override bool CanShow => IsInputPressed || !_shouldHide;

    protected override void RefreshDirection() => _inputUiElement.SetDirection(_inputDirection, _inputMagnitude);

    protected override void ReaderOnOnPointerDownEvent(Vector2 position)
    {
        base.ReaderOnOnPointerDownEvent(position);
        var canvas = ScreensManager.Instance.MainCanvas.RectTransform;
        // The press is in screen units, so it goes through the canvas's local space to a world
        // position. If that conversion fails, the element stays where it was.
        if (canvas.TryScreenToLocal(position, out var local))
            _inputUiElement.Transform.Position = canvas.TransformPoint(new Vector3(local, 0));
        CentreStick();
    }

    protected override void InputReaderBaseOnOnDrag(NewInputInfo info)
    {
        _inputDirection = info.Direction;
        _inputMagnitude = info.Magnitude;
        TryRefreshDirection();
    }
}
