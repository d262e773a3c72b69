using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Examples;

/// <summary>The upgrade cards of the idle progression, apart from the idle cards of the example idle screen.</summary>
public sealed class ExampleUpgradesPopup : PopupBase
{
    public static ExampleUpgradesShowInfo Data => new() { ProgressionManager = IdleProgressionManager.Instance };
}

public sealed class ExampleUpgradesShowInfo : ScreenBaseShowInfo, IIdleProgressionUiShowInfo
{
    public IIdleProgressionManager? ProgressionManager { get; set; }
}
