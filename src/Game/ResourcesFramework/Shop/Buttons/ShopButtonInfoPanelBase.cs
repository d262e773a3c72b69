using Quorvane.Engine.Ui;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>Tells how a shop button's skin is obtained, or what pressing the button does.</summary>
public class ShopButtonInfoPanelBase : Component
{
    [Authored]
    internal RectTransform? _rectTransform;

    public RectTransform RectTransform => _rectTransform ??= (RectTransform)Transform;

    public virtual void Initialize() { }

    public virtual void SetTextPanel(TextPanelTypes type, string text) { }

    public virtual void SwitchSelection(bool isSelected) { }
}
