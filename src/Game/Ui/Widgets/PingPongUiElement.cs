/*
 * Each run moves the target from Start to End along the chosen axis, eased by the curve, and
 * starts the next on completion until StopMoving kills the tween. Progress works backwards from
 * the target's position, so it can be read at any moment.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Runs a marker along a bar again and again; a curve that goes out and back makes it swing.</summary>
public sealed class PingPongUiElement : Component
{
    [Authored]
    internal RectTransform _target = null!;

    [Authored]
    internal RectTransform _rootRect = null!;

    [Authored]
    internal float _sizeOffset;

    [Authored]
    internal float _duration;

    [Authored]
    internal Curve _curve = Curve.Identity;

    [Authored]
    internal VectorAxis _axis = VectorAxis.X;

    private Tween? _tweener;

    public float Progress
    {
        get
        {
            // With a bar size of 200 and an offset of 20, the ends are 10 and 190, and a marker at
            // 100 gives 90 / 180 = 0.5.
            var progress = (_target.AnchoredPosition - Start) / (End - Start);
            if (_axis.HasFlag(VectorAxis.X))
                return progress.X;
            // With both axes set, X alone decides; with neither, the progress is 1.
            return _axis.HasFlag(VectorAxis.Y) ? progress.Y : 1f;
        }
    }

    /// <summary>
    /// Half of the offset is kept free at each end of the bar.
    /// </summary>
    private Vector2 Start => new(_sizeOffset * 0.5f);

    private Vector2 End => _rootRect.SizeDelta - Start;

    public void StartMoving()
    {
        StopMoving();
        Place(0f);
        // The next run begins at Start, so a curve that ends at 1 makes the marker jump back,
        // while one that returns to 0 joins smoothly.
        _tweener = Tween.Between(0f, 1f, _duration, Place).SetTarget(this).SetEase(_curve).OnComplete(StartMoving);
    }

    public void StopMoving() => _tweener?.Kill();

    private void Place(float progress)
    {
        var along = Vector2.Lerp(Start, End, progress);
        var position = _target.AnchoredPosition;
        // An axis that is not chosen keeps its present position.
        _target.AnchoredPosition = new Vector2(
            _axis.HasFlag(VectorAxis.X) ? along.X : position.X,
            _axis.HasFlag(VectorAxis.Y) ? along.Y : position.Y
        );
    }
}
