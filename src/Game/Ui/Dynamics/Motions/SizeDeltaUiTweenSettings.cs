/*
 * Builds a tween for the size delta of the target's rect transform, which the target must have.
 * The start is authored or measured, and the end is authored.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Dynamics.Motions;

/// <summary>Resizes a rect.</summary>
public sealed class SizeDeltaUiTweenSettings : UiTweenSettings
{
    [Authored]
    public Vector2 StartValue;

    /// <summary>Takes the size that the rect has when the tween is made as <see cref="StartValue"/>.</summary>
    [Authored]
    public bool IsStartFromRect;

    [Authored]
    public Vector2 EndValue;

    public override IUiAnimationTween TweenImplementation(SceneObject target)
    {
        var rect = target.Require<RectTransform>();
        // The measured size overwrites the authored start in the settings. DynamicUiElement keeps
        // the tweens it has made, so it measures once, and the rect must have its start size when
        // Setup or the first animation runs.
        if (IsStartFromRect)
            StartValue = rect.SizeDelta;
        return new SizeDeltaUiAnimationTween(rect, this);
    }

    private sealed class SizeDeltaUiAnimationTween(RectTransform target, SizeDeltaUiTweenSettings size)
        : UiAnimationTween<Vector2>(size)
    {
        protected override Vector2 StartValue => size.StartValue;

        protected override Vector2 EndValue => size.EndValue;

        protected override Tween TweenTo(Vector2 value, float seconds) => target.TweenSizeDelta(value, seconds);

        protected override void JumpTo(Vector2 value) => target.SizeDelta = value;
    }
}
