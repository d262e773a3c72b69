using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>The skin that the unlock popup offers, and what to do when it is taken, skipped and over.</summary>
public sealed class CommonProgressSkinScreenInfo : ScreenBaseShowInfo, IUiProgressSkinInfo
{
    public ISkinReward? Reward { get; set; }

    public Action? CompleteCallback { get; init; }

    public Action? CollectCallback { get; init; }

    public Action? SkipCallback { get; init; }
}
