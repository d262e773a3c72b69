/*
 * Gives controllers one handle on a joystick's visuals: activity goes to the authored switcher,
 * direction to whatever a subclass draws.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Core.Input.Joysticks;

/// <summary>The look of an on-screen joystick.</summary>
public class CommonInputUiElementBase : Component
{
    [Authored]
    internal SwitchableUiElementBase _switcher = null!;

    [Authored]
    internal RectTransform _rectTransform = null!;

    public RectTransform RectTransform => _rectTransform;

    public void SetActive(bool isActive) => _switcher.SwitchActivity(isActive);

    /// <summary>
    /// Empty, so a look without a moving stick ignores the direction.
    /// </summary>
    public virtual void SetDirection(Vector2 direction, float magnitude) { }
}
