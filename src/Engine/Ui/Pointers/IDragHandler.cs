namespace Quorvane.Engine.Ui.Pointers;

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
