/*
 * Tracks which carousel item is nearest to being centred and, once a drag ends, glides the view to
 * it. Show subscribes to the scroll view and collects the items; from then on a change of position
 * runs RefreshScroll, which finds the nearest item and has MakeCurrent move the focus. The end of
 * a drag starts the Focus routine, and the start of one stops it. Each Show needs its Hide before
 * the next, or the handlers would be attached twice.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Scrolling;

/// <summary>Makes a scroll view a carousel: the nearest item is the current one, and a drag ends by gliding to it.</summary>
public sealed class ScrollContentController : ScreenComponent
{
    [Authored]
    internal CustomScrollRect _scroll = null!;

    /// <summary>
    /// An index outside the list is ignored by FocusOnIndex, which leaves the scroll position as it
    /// was.
    /// </summary>
    [Authored]
    internal int _defaultFocusIndex;

    /// <summary>Glides a second.</summary>
    [Authored]
    internal float _focusSpeed = 1f;

    [Authored]
    internal float _delayBeforeFocus;

    /// <summary>The glide waits until inertia has slowed the content to this.</summary>
    [Authored]
    internal float _maxVelocityForFocus = 200f;

    /// <summary>The normalised positions between which a glide may start.</summary>
    [Authored]
    internal Vector2 _focuserNormalizeBorders = new(0f, 1f);

    [Authored]
    internal bool _shouldChangeScale;

    /// <summary>An item's scale by its world distance from the view's centre.</summary>
    [Authored]
    internal Curve _scaleDispersion = Curve.Constant(1f);

    private readonly List<IScrollChild> _children = [];
    /// <summary>
    /// Stays set after the routine has run to its end, until a drag begins or Hide clears it;
    /// StartGlide does nothing while it is set.
    /// </summary>
    private Routine? _focusRoutine;

    public event Action<IScrollChild>? EventCurrentIndexChanged;

    public IReadOnlyList<IScrollChild> Children => _children;

    /// <summary>Takes the place of the authored default unless it is negative.</summary>
    public int CustomDefaultFocusIndex { get; set; } = -1;

    /// <summary>
    /// -1 while there is no current item, as with an empty list.
    /// </summary>
    public int CurrentElementIndex { get; private set; } = -1;

    private IScrollChild? Current => ChildAt(CurrentElementIndex);

    public override void Show()
    {
        _scroll.EventBeginDrag += StopGlide;
        _scroll.EventEndDrag += StartGlide;
        _scroll.onValueChanged += RefreshScroll;
        FullRefresh();
    }

    public override void Hide()
    {
        StopGlide();
        _scroll.EventBeginDrag -= StopGlide;
        _scroll.EventEndDrag -= StartGlide;
        _scroll.onValueChanged -= RefreshScroll;
    }

    /// <summary>Collects the items anew and jumps to the default one.</summary>
    public void FullRefresh()
    {
        RecalculateChildren();
        _scroll.Rebuild();
        FocusOnIndex(CustomDefaultFocusIndex >= 0 ? CustomDefaultFocusIndex : _defaultFocusIndex);
        // Run directly, so that a current item is chosen even if the jump did not change the
        // position.
        RefreshScroll(_scroll.normalizedPosition);
    }

    public void FocusOnIndex(int index)
    {
        if (ChildAt(index) is { } child)
            _scroll.FocusOnItem(child.Rect);
    }

    private IScrollChild? ChildAt(int index) => index >= 0 && index < _children.Count ? _children[index] : null;

    private void RecalculateChildren()
    {
        _children.Clear();
        Object.GetAllInChildren(_children);
        foreach (var child in _children)
            child.ScrollUnFocus();
        // Without this, MakeCurrent would skip an item found at the old index, although it has
        // just been unfocused.
        CurrentElementIndex = -1;
    }

    private void RefreshScroll(Vector2 position)
    {
        var (nearest, leastDistance) = (-1, float.MaxValue);
        for (var i = 0; i < _children.Count; i++)
        {
            var rect = _children[i].Rect;
            // Compares normalised positions: the one that would centre the item and the present
            // one. With items centred at 0, 0.5 and 1, a position of 0.7 gives 0.7, 0.2 and 0.3,
            // so index 1 is nearest. On a tie the lower index stays.
            var distance = Vector2.Distance(_scroll.CalculateFocusedScrollPosition(rect), position);
            if (distance < leastDistance)
                (nearest, leastDistance) = (i, distance);
            if (_shouldChangeScale)
                rect.LocalScale = new Vector3(
                    _scaleDispersion.Evaluate(Vector3.Distance(rect.Position, _scroll.Transform.Position))
                );
        }

        MakeCurrent(nearest);
    }

    private void MakeCurrent(int index)
    {
        // Scrolling within reach of the same item ends here, so focus calls and the event come
        // only with a change.
        if (index == CurrentElementIndex)
            return;

        // Has to come before the index changes, because Current is looked up through it.
        Current?.ScrollUnFocus();
        CurrentElementIndex = index;
        if (Current is not { } child)
            return;

        child.ScrollFocus();
        EventCurrentIndexChanged?.Invoke(child);
    }

    private void StartGlide() => _focusRoutine ??= StartRoutine(Focus());

    private void StopGlide()
    {
        _focusRoutine?.Stop();
        _focusRoutine = null;
    }

    private IEnumerator<Wait> Focus()
    {
        // At either end of the range the delay is skipped.
        if (_scroll.horizontalNormalizedPosition is > 0f and < 1f)
            yield return Wait.Seconds(_delayBeforeFocus);

        // Read after the delay, during which the content may have moved on.
        var position = _scroll.horizontalNormalizedPosition;
        if (position < _focuserNormalizeBorders.X || position > _focuserNormalizeBorders.Y)
            yield break;

        while (_scroll.velocity.Length() > _maxVelocityForFocus)
            yield return Wait.NextFrame;

        // Looked up only now, since the current item can change while the content slows down.
        if (Current is not { } child)
            yield break;

        // Stepped inside this routine, so that StopGlide ends the wait and the glide alike.
        using var glide = _scroll.FocusOnItemRoutine(child.Rect, _focusSpeed);
        while (glide.MoveNext())
            yield return glide.Current;
    }
}
