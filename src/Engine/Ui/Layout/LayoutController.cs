namespace Quorvane.Engine.Ui.Layout;

/// <summary>
/// Sizes its own rectangle or places its children while it is enabled. It is asked every frame, after the late hooks:
/// all widths first, then all heights, so nothing ever has to be marked as changed.
/// </summary>
public abstract class LayoutController : UiComponent
{
    /// <summary>Sizes its own rectangle. Inner objects come before outer ones.</summary>
    protected internal virtual void FitSelf(LayoutAxis axis) { }

    /// <summary>Places its children, after all fitting. Outer objects come before inner ones.</summary>
    protected internal virtual void ArrangeChildren(LayoutAxis axis) { }

    protected override void OnEnabled() => Runtime.Get<UiSystem>().Add(this);

    protected override void OnDisabled() => Runtime.Get<UiSystem>().Remove(this);
}
