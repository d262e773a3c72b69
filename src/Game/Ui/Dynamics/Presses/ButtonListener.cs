/*
 * Turns the engine's pointer callbacks into plain events that DynamicComponentBase subscribes to.
 */
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Game.Ui.Dynamics.Presses;

/// <summary>Relays the pointer events of its object.</summary>
public sealed class ButtonListener : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public event Action? EventPointerDown;

    public event Action? EventPointerUp;

    public event Action? EventPointerClick;

    public void OnPointerDown(PointerEvent pointer) => EventPointerDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => EventPointerUp?.Invoke();

    public void OnPointerClick(PointerEvent pointer) => EventPointerClick?.Invoke();

    protected override void OnApplicationFocus(bool hasFocus)
    {
        // Losing focus counts as a release, so a press does not stay held while the application is
        // away. It is raised even when nothing was pressed, so handlers must accept an up without
        // a down.
        if (!hasFocus)
            EventPointerUp?.Invoke();
    }
}
