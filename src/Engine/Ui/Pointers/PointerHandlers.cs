namespace Quorvane.Engine.Ui.Pointers;

// Each notice goes to the nearest object, from the hit graphic upward, that has an enabled component for it.

/// <summary>Hears a pointer going down on its object or below.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that its object got, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its object, unless another object has dragged the pointer in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Follows a held pointer once it has moved past the drag threshold.</summary>
public interface IDragHandler
{
    /// <summary>A pointer has gone down and may become a drag.</summary>
    void OnPotentialDrag(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    /// <summary>Comes after the up and click notices of the same release.</summary>
    void OnEndDrag(PointerEvent pointer) { }
}

/// <summary>Hears the wheel while the mouse is over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
