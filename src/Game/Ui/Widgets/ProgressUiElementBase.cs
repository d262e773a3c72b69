namespace Quorvane.Game.Ui.Widgets;

/// <summary>Shows a progress from 0 to 1.</summary>
public abstract class ProgressUiElementBase : Component
{
    public abstract void ApplyProgress(float progress);
}
