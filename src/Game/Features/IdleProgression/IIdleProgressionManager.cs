namespace Quorvane.Game.Features.IdleProgression;

/// <summary>What the cards screen sees of the manager.</summary>
public interface IIdleProgressionManager
{
    event Action<IReadOnlyList<IdleProgressionUiModel>>? OnRefreshEvent;

    IReadOnlyList<IdleProgressionUiModel> Models { get; }

    void Refresh();
}

/// <summary>Show data of a screen that shows the upgrade cards.</summary>
public interface IIdleProgressionUiShowInfo
{
    IIdleProgressionManager? ProgressionManager { get; set; }
}
