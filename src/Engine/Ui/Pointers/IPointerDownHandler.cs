namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Hears a pointer going down on its object or below.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}
