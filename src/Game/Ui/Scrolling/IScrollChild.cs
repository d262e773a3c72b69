using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>An item of a carousel, which is told when it becomes and stops being the current one.</summary>
public interface IScrollChild
{
    RectTransform Rect { get; }

    void ScrollFocus();

    void ScrollUnFocus();
}
