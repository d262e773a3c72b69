using Quorvane.Engine.Ui;

namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>A stick that follows the drag as far as the rim of its background.</summary>
public sealed class CommonInputUiElementDrag : CommonInputUiElementBase
{
    [Authored]
    internal Transform _stick = null!;

    [Authored]
    internal Image _backgroundImage = null!;

    public override void SetDirection(Vector2 direction, float magnitude)
    {
        var reach = Math.Clamp(magnitude, 0, _backgroundImage.RectTransform.Rect.Width / 2);
        _stick.LocalPosition = new Vector3(direction * reach, 0);
    }
}
