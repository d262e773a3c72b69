/*
 * Ties a registry's targets to marker elements while the screen is shown. Show finds the current
 * level's registry by its type, subscribes to it and makes markers for the targets already there;
 * later changes arrive through the events. Hide destroys the markers and unsubscribes. The
 * registry and the markers are kept in fields between the two, so a Show must be followed by a
 * Hide before the next Show.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Markers;

/// <summary>Keeps one marker for each target of the current level while its screen is shown.</summary>
public abstract class WorldObjectConnectorUiControllerBase<TTarget, TElement> : ScreenComponent
    where TTarget : class, IWorldObjectConnectorTarget
    where TElement : WorldObjectConnectorUiElementBase<TTarget>
{
    [Authored]
    internal RectTransform _rootRect = null!;

    [Authored]
    internal string _type = WorldObjectConnectorTypes.Default;

    [Authored]
    internal TElement _elementTemplate = null!;

    [Authored]
    internal Transform _targetsRoot = null!;

    [Authored]
    internal bool _isInstantiateAsFirstSibling;

    private readonly List<TElement> _targetsUi = [];
    private Bounds _bounds;
    private WorldObjectConnectorBase<TTarget>? _targetsController;

    protected virtual TElement Template => _elementTemplate;

    /// <summary>
    /// Measured once, so later changes to _rootRect do not reach the markers.
    /// </summary>
    public override void Create() =>
        _bounds = Bounds.Around(new Vector3(_rootRect.AnchoredPosition, 0f), new Vector3(_rootRect.Rect.Size * 2f, 0f));

    public override void Show()
    {
        _targetsController = CommonLevelsManager.Instance.CurrentLevel?.GetWorldObjectConnector<TTarget>(_type);
        if (_targetsController is null)
            return;

        _targetsController.OnTargetAdded += AddCharacterTarget;
        _targetsController.OnTargetRemoved += RemoveCharacterTarget;
        // Targets registered before the subscription get no event here, so they are added
        // directly.
        foreach (var target in _targetsController.CurrentTargets)
            AddCharacterTarget(target);
    }

    public override void Hide()
    {
        _targetsUi.ForEach(Discard);
        _targetsUi.Clear();
        // Uses the stored registry, since the current level may be another one than at Show. It is
        // null when Show found none.
        _targetsController?.OnTargetAdded -= AddCharacterTarget;
        _targetsController?.OnTargetRemoved -= RemoveCharacterTarget;
        _targetsController = null;
    }

    protected virtual void AddCharacterTarget(TTarget target)
    {
        var element = Template.Copy(_targetsRoot);
        if (_isInstantiateAsFirstSibling)
            element.Transform.SetAsFirstSibling();
        // Must precede Initialize, which places the marker at once and may clamp it to these
        // bounds.
        element.RectBounds = _bounds;
        element.Initialize(target);
        _targetsUi.Add(element);
    }

    private static void Discard(TElement element)
    {
        element.Dispose();
        element.Object.Destroy();
    }

    private void RemoveCharacterTarget(TTarget target)
    {
        if (_targetsUi.Find(element => element.Target == target) is not { } marker)
            return;

        _targetsUi.Remove(marker);
        Discard(marker);
    }
}
