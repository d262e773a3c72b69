/*
 * Puts the manager's cards on a screen. Initialize takes the manager from the show data, refreshes
 * it, makes elements from the models' templates and binds them; from then on each OnRefreshEvent
 * redraws them. The elements are made once and bound again at later shows, while Hide unhooks them
 * and leaves the manager's event.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>One element per upgrade card of the manager that the show data carries, kept in step with it.</summary>
public sealed class IdleProgressionUiController : ScreenComponent
{
    [Authored]
    internal Transform _elementsSpawnRoot = null!;

    /// <summary>When not empty, only cards of these kinds are shown.</summary>
    [Authored]
    internal List<IdleProgressionType> _specificShowTypes = [];

    private readonly List<IdleProgressionUiElement> _elements = [];
    private IIdleProgressionUiShowInfo? _showInfo;

    public IReadOnlyList<IdleProgressionUiElement> Elements => _elements;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is not IIdleProgressionUiShowInfo { ProgressionManager: { } manager } showInfo)
            return;

        // Leaves the manager of the previous show first, so that a second Initialize without a
        // Hide does not subscribe twice.
        _showInfo?.ProgressionManager?.OnRefreshEvent -= Refreshed;
        _showInfo = showInfo;
        // Refreshed before subscribing, so the models are current and the elements are not redrawn
        // before they are bound.
        manager.Refresh();
        manager.OnRefreshEvent += Refreshed;
        var models =
            _specificShowTypes.Count == 0
                ? manager.Models.ToList()
                : manager.Models.Where(model => _specificShowTypes.Contains(model.Type)).ToList();
        TryCreateElements(models);
        Setup(models);
        foreach (var element in _elements)
            element.UpdateCard();
    }

    public void TryCreateElements(IReadOnlyList<IdleProgressionUiModel> models)
    {
        if (_elements.Count > 0)
            return;

        foreach (var model in models)
        {
            if (model.UiTemplate is { } template)
                _elements.Add(template.Copy(_elementsSpawnRoot));
        }
    }

    public void Setup(IReadOnlyList<IdleProgressionUiModel> models)
    {
        for (var i = 0; i < _elements.Count && i < models.Count; i++)
        {
            // Must run while the element still holds its old model, because Clear unsubscribes
            // from that one.
            _elements[i].Clear();
            _elements[i].Model = models[i];
            _elements[i].Setup();
        }
    }

    public override void Hide()
    {
        foreach (var element in _elements)
            element.Clear();
        _showInfo?.ProgressionManager?.OnRefreshEvent -= Refreshed;
    }

    private void Refreshed(IReadOnlyList<IdleProgressionUiModel> models)
    {
        foreach (var element in _elements)
            element.UpdateCard();
    }
}
