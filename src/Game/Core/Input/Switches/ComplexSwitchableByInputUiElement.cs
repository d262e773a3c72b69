/*
 * Joins the press and release timing of its base class to an exchangeable look.
 */
namespace Quorvane.Game.Core.Input.Switches;

/// <summary>Switches an exchangeable look on with a press, and off again a while after the release.</summary>
public sealed class ComplexSwitchableByInputUiElement : InputFollowingUiElement
{
    [Authored]
    internal float _delayToChange;

    [Authored]
    internal bool _inverse;

    [Authored]
    internal ComplexSwitchableByInputImpl _impl = null!;

    protected override float RestDelay => _delayToChange;

    public override void Show()
    {
        base.Show();
        _impl.Show();
        // The default is applied as authored, without passing through _inverse.
        _impl.SwitchActivity(_shouldShowOnDefault, isAnimate: false);
    }

    public override void Hide()
    {
        _impl.Hide();
        // The base ends with StopAll, so the look's own animation is stopped here too.
        base.Hide();
    }

    /// <summary>
    /// Exclusive or flips the state when _inverse is set: a press (true) then gives false, and the
    /// rest after it gives true.
    /// </summary>
    public bool GetActivity(bool defaultActivity) => defaultActivity ^ _inverse;

    protected override void StopAll()
    {
        base.StopAll();
        _impl.StopAll();
    }

    protected override void SwitchLook(bool isPressed) => _impl.SwitchActivity(GetActivity(isPressed), isAnimate: true);
}
