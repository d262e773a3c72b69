/*
 * Between Initialize and Dispose it checks the pointer each frame. A press casts a ray from the
 * click camera, and an element that it hits is pressed and remembered until the release. Dispose
 * releases what is still held, just as the pointer going up does.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Levels.Cameras;

namespace Quorvane.Game.Utilities.Clickables;

/// <summary>Presses the 3D element under the pointer, and releases it when the pointer goes up.</summary>
public sealed class CommonClickableGameElementsController : Component
{
    [Authored]
    internal float _rayDistance = float.PositiveInfinity;

    [Authored]
    internal LayerMask _clickableLayers;

    [Authored]
    internal ProjectCameraType _cameraType;

    private readonly List<CommonClickableGameElement> _pressedElements = [];
    private bool _canTrackClick;

    /// <summary>Raised by a press that hits nothing at all.</summary>
    public event Action? OnMissClickEvent;

    public Camera? ClickCamera { get; set; }

    public void Initialize()
    {
        _canTrackClick = true;
        ClickCamera = CameraUtils.GetCamera(_cameraType);
    }

    public void Dispose()
    {
        _canTrackClick = false;
        Release();
    }

    protected override void OnFrame()
    {
        if (!_canTrackClick)
            return;

        // The press is handled before the release, so a tap that goes down and up within one frame
        // still gets both.
        if (RawPointer.WentDown && ClickCamera.Exists())
            Press(ClickCamera);
        if (RawPointer.WentUp)
            Release();
    }

    private void Press(Camera camera)
    {
        var ray = camera.ScreenPointToRay(RawPointer.Position);
        if (!Casts.Ray(ray, out var hit, _rayDistance, _clickableLayers, includeTriggers: true))
        {
            OnMissClickEvent?.Invoke();
            return;
        }

        // Hitting something without an element, or an element that is not tracking clicks, does
        // nothing and does not count as a miss.
        if (hit.Transform.Get<CommonClickableGameElement>() is not { ShouldTrackClick: true } element)
            return;

        // Set before ButtonDown, because implementations cast their own rays through this camera.
        element.ClickCamera = camera;
        // Added before ButtonDown, so that if a listener disposes this controller during the
        // press, the element is still released.
        _pressedElements.Add(element);
        element.ButtonDown();
    }

    private void Release()
    {
        // Taken off first: a tap may end the level, which disposes this controller.
        var released = _pressedElements.ToArray();
        _pressedElements.Clear();
        foreach (var element in released)
            element.IfExists()?.ButtonUp();
    }
}
