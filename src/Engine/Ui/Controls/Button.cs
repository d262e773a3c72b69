using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>Tells its listeners when it is clicked.</summary>
public sealed class Button : Control, IPointerClickHandler
{
    [Authored]
    private Action? _bound;

    public event Action? Clicked;

    /// <summary>Its face, for an owner that changes the picture.</summary>
    [field: Authored]
    public Image? Image { get; set; }

    /// <summary>Adds a listener that copies keep, each calling its own counterpart of the listener's target.</summary>
    public void Bind(Action listener) => _bound += listener;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        _bound?.Invoke();
        Clicked?.Invoke();
    }
}
