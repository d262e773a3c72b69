using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Locations;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>A location's picture at the end of the strip.</summary>
public sealed class CommonLocationImageUiElement : CommonLocationUiSideElement
{
    [Authored]
    internal Image _locationImage = null!;

    public override void Initialize(CommonLocationInfo info) => _locationImage.Sprite = info.LocationSprite;
}
