using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Game.Marketing;

/// <summary>The floating button that opens the developer menu. It can be dragged anywhere, and a drag is no click.</summary>
public class MarketingMenuElement : Component, IDragHandler
{
    [Authored]
    internal Canvas _canvas = null!;

    /// <summary>The camera of the button's canvas; none when the canvas lies flat on the screen.</summary>
    [Authored]
    internal Camera? _guiCamera;

    [Authored]
    internal CanvasGroup _canvasGroup = null!;

    [Authored]
    internal RectTransform _rectTransform = null!;

    [Authored]
    internal Button _button = null!;

    public event Action? OnClicked;

    /// <summary>Shown, or made wholly transparent; it stays in place and active either way.</summary>
    public void SwitchVisibility(bool isVisible) => _canvasGroup.Alpha = isVisible ? 1f : 0f;

    public void SwitchActivity(bool isActive) => _canvas.Object.SetActive(isActive);

    public virtual void OnDrag(PointerEvent pointer)
    {
        var canvasRect = _canvas.Get<RectTransform>();
        if (canvasRect is not null && canvasRect.TryScreenToLocal(pointer.Position, out var local))
            _rectTransform.Position = canvasRect.TransformPoint(new Vector3(local, 0f));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => _button.Interactable = true;

    public virtual void OnBeginDrag(PointerEvent pointer) => _button.Interactable = false;

    protected override void OnEnabled() => _button.Clicked += RaiseClicked;

    protected override void OnDisabled() => _button.Clicked -= RaiseClicked;

    private void RaiseClicked() => OnClicked?.Invoke();
}
