/*
 * Pairs an element with the delay and placement that DynamicUiUtils gives it in a sequence.
 */
namespace Quorvane.Game.Ui.Dynamics;

/// <summary>An element's place in a sequence.</summary>
public sealed class DynamicUiElementInfo
{
    [Authored]
    public DynamicUiElement AnimationTween = null!;

    [Authored]
    public float Delay;

    [Authored]
    public TweenSequenceType SequenceType = TweenSequenceType.Parallel;
}
