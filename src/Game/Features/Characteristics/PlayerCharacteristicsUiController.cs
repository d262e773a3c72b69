/*
 * Keeps a bar for each stat in step with the manager. Initialize takes the show data and builds
 * the bars once, Show fills them and starts listening, and Hide stops listening. Initialize has to
 * come first, since Show does nothing without show data.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Characteristics;

/// <summary>One bar per stat of the manager that the show data carries.</summary>
public sealed class PlayerCharacteristicsUiController : ScreenComponent
{
    [Authored]
    internal Transform _statsRoot = null!;

    [Authored]
    internal PlayerCharacteristicsUiElement _statUiTemplate = null!;

    private readonly Dictionary<PlayerCharacteristicsType, PlayerCharacteristicsUiElement> _created = [];
    private IPlayerCharacteristicsScreenShowInfo? _showInfo;

    public IReadOnlyDictionary<PlayerCharacteristicsType, PlayerCharacteristicsUiElement> Created => _created;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        // Show data without a manager is ignored, and what was taken earlier stays in use.
        if (info is not IPlayerCharacteristicsScreenShowInfo { PlayerCharacteristicsManager: { } manager } showInfo)
            return;

        _showInfo = showInfo;
        if (_created.Count > 0)
            return;

        foreach (var (type, stat) in manager.PlayerCharacteristics)
        {
            var element = _statUiTemplate.Copy(_statsRoot);
            element.Setup(stat.Config);
            _created[type] = element;
        }
    }

    public override void Show()
    {
        if (_showInfo?.PlayerCharacteristicsManager is not { } manager)
            return;

        // Changes made while hidden were not heard, so all bars are filled afresh.
        foreach (var (type, stat) in manager.PlayerCharacteristics)
            _created.GetValueOrDefault(type)?.Setup(stat);
        // Removing first keeps one subscription even if Show runs twice without Hide.
        manager.OnStatChangedEvent -= StatChanged;
        manager.OnStatChangedEvent += StatChanged;
    }

    public override void Hide() => _showInfo?.PlayerCharacteristicsManager?.OnStatChangedEvent -= StatChanged;

    /// <summary>
    /// A stat that has no bar is skipped.
    /// </summary>
    private void StatChanged(CurrentPlayerCharacteristicsInfo stat) =>
        _created.GetValueOrDefault(stat.Type)?.Setup(stat);
}
