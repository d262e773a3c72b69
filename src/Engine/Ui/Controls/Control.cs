using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>Something that the player works with a pointer. It needs a graphic on it, or below it, that catches pointers.</summary>
public abstract class Control : UiComponent, IPointerDownHandler
{
    /// <summary>Its own switch. A locked control still catches pointers.</summary>
    [field: Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>Whether it is drawn without colour while its own switch is off.</summary>
    [field: Authored]
    public bool GreysWhenLocked { get; set; }

    /// <summary>Whether it is running and neither it nor any canvas group above it is locked.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var at = Transform; at is not null; at = at.Parent)
            {
                if (at.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }

    /// <summary>A press on a control is its own, and does not go on to what holds it.</summary>
    public virtual void OnPointerDown(PointerEvent pointer) { }
}
