/*
 * Turns a ratio into a horizontal position and back by the width of the root rectangle, which
 * Create must read before the marker is moved or asked for its ratio.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>A marker that slides along a bar from its left end.</summary>
public sealed class AnchoredPositionSuccessfulActionUiController : SuccessfulActionUiController
{
    [Authored]
    internal RectTransform _arrowRootRect = null!;

    private float _rootRectSize;

    public override float CurrentRatio => CurrentValue / _rootRectSize;

    public override float CurrentValue
    {
        get => _movingTransform.AnchoredPosition.X;
        set => _movingTransform.AnchoredPosition = _movingTransform.AnchoredPosition.SetX(value);
    }

    public override void Create() => _rootRectSize = _arrowRootRect.SizeDelta.X;

    /// <summary>
    /// With a width of 400, a ratio of 0.25 puts the marker at 100.
    /// </summary>
    public override void ApplyRatio(float ratio) => CurrentValue = _rootRectSize * ratio;
}
