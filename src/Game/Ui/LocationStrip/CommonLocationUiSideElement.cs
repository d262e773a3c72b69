using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>What stands at one end of the location strip.</summary>
public class CommonLocationUiSideElement : Component
{
    [Authored]
    internal RectTransform _rect = null!;

    public RectTransform Rect => _rect;

    public virtual void Initialize(CommonLocationInfo info) { }
}
