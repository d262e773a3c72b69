using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.WeaponChoice;

/// <summary>The weapons on offer, and whom to tell of the choice.</summary>
public sealed class WeaponChooseScreenShowInfo : ScreenBaseShowInfo
{
    public List<WeaponSkinReward> Weapons { get; init; } = [];

    /// <summary>Gets no weapon when the player skips the choice.</summary>
    public Action<WeaponSkinReward?>? Callback { get; init; }
}
