namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Hears the wheel while the mouse is over its object.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEvent pointer);
}
