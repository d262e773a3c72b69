/*
 * Presents one toast at a time through a pooled element and queues the rest. The element's
 * OnShowed event drives the chain: it frees the element, then presents the next toast or closes
 * the popup.
 */
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Ui.Toasts;

/// <summary>Shows text toasts one after another, without repeats, and closes after the last.</summary>
public sealed class ToastPopup : ToastPopupBase
{
    [Authored]
    internal Transform _elementsRoot = null!;

    [Authored]
    internal ToastUiElement _uiElementTemplate = null!;

    private readonly Queue<TextualToastInfo> _toastQueue = new();
    private TextualToastInfo? _currentToast;
    private ToastExtendedTextInfo _defaultTextInfo;

    public override void Create()
    {
        base.Create();
        // Read from the template once, as the look for toasts that bring none of their own.
        _defaultTextInfo = _uiElementTemplate.Current;
    }

    public override void ShowToast(ToastInfoBase info)
    {
        // A toast already on screen is dropped here, and one already waiting is dropped below, so
        // repeated requests don't lengthen the queue.
        if (info is not TextualToastInfo toast || toast == _currentToast)
            return;

        if (_currentToast is null)
            Present(toast);
        else if (!_toastQueue.Contains(toast))
            _toastQueue.Enqueue(toast);
    }

    private void Present(TextualToastInfo toast)
    {
        _currentToast = toast;
        var element = PoolManager
            .Instance.GetFromPool(_uiElementTemplate.Object, _elementsRoot)
            .Require<ToastUiElement>();
        // A pooled element may still have the placing of an earlier use, so it is laid out like
        // the template each time.
        element.Transform.LocalPosition = Vector3.Zero;
        element.ApplyRect(_uiElementTemplate.RectTransform);
        element.OnShowed += ElementOnShowed;
        element.Show(toast, toast.UseExtendedTextInfo ? toast.ExtendedTextInfo : _defaultTextInfo);
    }

    private void ElementOnShowed(ToastUiElement element)
    {
        // With nothing current, the next ShowToast presents at once instead of queueing behind a
        // toast that has ended.
        _currentToast = null;
        // The element can come back from the pool, and a handler left on it would then run twice
        // for one toast.
        element.OnShowed -= ElementOnShowed;
        PoolManager.Instance.ReturnToPool(element.Object);

        if (_toastQueue.TryDequeue(out var next))
            Present(next);
        else
            ClosePopup();
    }
}
