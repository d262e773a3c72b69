/*
 * Sets or tweens the image's colour, and keeps the latest tween so that the next switch can stop
 * it.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Core.Input.Switches;

/// <summary>Fades an image between two colours.</summary>
public sealed class ImageColorComplexSwitchableByInputImpl : ComplexSwitchableByInputImpl
{
    [Authored]
    internal float _showDuration;

    [Authored]
    internal float _hideDuration;

    [Authored]
    internal Image _image = null!;

    [Authored]
    internal Color _activeColor;

    [Authored]
    internal Color _disabledColor;

    private Tween? _tweener;

    /// <summary>
    /// SwitchActivity calls this before Refresh, so the old tween is killed before a new colour is
    /// applied. Before the first tween it does nothing.
    /// </summary>
    public override void StopAll() => _tweener?.Kill();

    protected override void Refresh(bool isActive, bool isAnimate)
    {
        var colour = isActive ? _activeColor : _disabledColor;
        // The duration follows the target state, not the one being left.
        if (isAnimate)
            _tweener = _image.TweenColor(colour, isActive ? _showDuration : _hideDuration);
        else
            _image.Color = colour;
    }
}
