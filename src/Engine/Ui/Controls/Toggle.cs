using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Control, IPointerClickHandler
{
    [Authored]
    private bool _isOn;

    /// <summary>Raised on every change, by a click or by code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>Active exactly while it is on.</summary>
    [field: Authored]
    public SceneObject? Mark { get; set; }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            _isOn = value;
            Mark?.SetActive(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }

    protected override void OnCreated() => Mark?.SetActive(_isOn);
}
