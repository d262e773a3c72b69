using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Game.Utilities.Clickables;

/// <summary>A tap, which completes only when the pointer goes up over the object that it pressed.</summary>
public sealed class CommonClickableGameElementClickImplementation : CommonClickableGameElementImplementation
{
    public override void Up()
    {
        var ray = ClickableGameElement.ClickCamera.ScreenPointToRay(RawPointer.Position);
        if (
            Casts.Ray(ray, out var hit, _rayDistance, _currentLayer.LayerMask, includeTriggers: true)
            && hit.Collider.Object == Object
        )
            Complete();
    }
}
