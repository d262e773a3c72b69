/*
 * Sets the group's alpha to one of two authored values, by the state left after the base class's
 * inversion; nothing else of the group is written.
 */
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Dims a canvas group while off.</summary>
public sealed class SwitchableUiCanvasGroupElement : SwitchableUiElementBase
{
    [Authored]
    internal CanvasGroup _canvasGroup = null!;

    [Authored]
    internal float _enabledAlpha = 1f;

    [Authored]
    internal float _disabledAlpha = 0.5f;

    protected override void SetActivity(bool isActive) =>
        _canvasGroup.Alpha = isActive ? _enabledAlpha : _disabledAlpha;
}
