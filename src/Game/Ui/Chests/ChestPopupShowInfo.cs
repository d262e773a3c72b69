using Quorvane.Game.Features.Chests;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Chests;

/// <summary>The chests to open one after another, and what to do once they are done.</summary>
public sealed class ChestPopupShowInfo : ScreenBaseShowInfo
{
    public List<ChestReward> ChestRewards { get; init; } = [];
    public Action? Callback { get; init; }
}
