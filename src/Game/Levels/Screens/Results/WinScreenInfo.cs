using Quorvane.Game.Levels.Records;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The skin that this win works towards, if any is left, and the coins that it earned.</summary>
public sealed class WinScreenInfo : ScreenBaseShowInfo, IUiProgressSkinInfo
{
    public ISkinReward? Reward { get; set; }

    /// <summary>Saved at the win; the screen shows these coins and pays them, or a multiple of them.</summary>
    public WinReward Earned { get; set; }
}
