namespace Quorvane.Game.Ui.Dynamics;

/// <summary>A show animation and its hide: a sequence of its own, or else the show played back.</summary>
public sealed class DynamicShowHideUiElementsSequence
{
    [Authored]
    internal DynamicUiElementsSequence? _showAnimation;

    [Authored]
    internal bool _shouldAnimateHide = true;

    [Authored]
    internal DynamicUiElementsSequence? _hideAnimation;

    public DynamicUiElementsSequence? ShowAnimation => _showAnimation;

    public DynamicUiElementsSequence? HideAnimation => _hideAnimation;

    public bool IsValid => _showAnimation is not null;

    public void Create()
    {
        if (!IsValid)
            return;

        // The show goes last: where both move the same values, its start pose holds.
        Prepare(_hideAnimation);
        Prepare(_showAnimation);
    }

    public void Show(Action? callback = null) => _showAnimation?.AnimateShow(callback);

    public void Hide(Action? callback = null)
    {
        if (!_shouldAnimateHide)
            callback?.Invoke();
        else if (_hideAnimation is not null)
            _hideAnimation.AnimateShow(callback);
        else
            _showAnimation?.AnimateHide(callback);
    }

    public void Close()
    {
        if (!IsValid)
            return;

        _showAnimation?.Close();
        _hideAnimation?.Close();
    }

    private static void Prepare(DynamicUiElementsSequence? sequence)
    {
        sequence?.Create();
        sequence?.ForceSetTargetValue(AnimationTargetValueType.Start);
    }
}
