namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Hears the end of a press that its object got, wherever the pointer is by then.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}
