using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>Show data that carries the skin which the player is working towards.</summary>
public interface IUiProgressSkinInfo
{
    ISkinReward? Reward { get; set; }
}
