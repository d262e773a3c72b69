namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Hears a press and release on its object, unless another object has dragged the pointer in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}
