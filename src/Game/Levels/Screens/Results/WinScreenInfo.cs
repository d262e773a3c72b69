using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The skin that this win works towards, if any is left.</summary>
public sealed class WinScreenInfo : ScreenBaseShowInfo, IUiProgressSkinInfo
{
    public ISkinReward? Reward { get; set; }
}
