using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Screens.Play;

/// <summary>The crosshairs over enemies that the game points at, and the arrows towards those out of view.</summary>
public static class TargetMarkers
{
    private static Template Marker =>
        Frames.Piece(
            "TargetMarker",
            marker =>
            {
                var inReach = marker.Node("InReach");
                var crosshair = inReach.Icon(Icons.Crosshair, 130f).Pulsing(1.2f, 0.8f);
                var arrow = inReach.Icon(Icons.ArrowRight, 110f).Tinted(Tone.Danger.Light).Inactive();
                marker.With(
                    new TransformWorldObjectConnectorUiElement
                    {
                        _targetPoint = marker,
                        _positionLerpFactor = 30f,
                        _timeUpdateType = TimeUpdateType.Unscaled,
                        _updateType = FrameUpdateType.Late,
                        _canBeOffscreen = true,
                        _borderSize = 90f,
                        _arrowPoint = arrow.Transform,
                        _offscreenSwicher = Switches.Between([arrow], [crosshair]),
                        _distanceToHideTarget = 1.5f,
                        _activitySwitcher = Switches.Between([inReach]),
                    }
                );
            }
        );

    public static void AddTo(ScreenBase screen)
    {
        var area = screen.Group("Markers");
        area.With(
            new TransformWorldObjectConnectorUiController
            {
                _rootRect = area,
                _targetsRoot = area,
                _elementTemplate = Marker.Require<TransformWorldObjectConnectorUiElement>(),
            }
        );
    }
}
