using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>The game's shop of guns and swords. It reopens the section last asked for.</summary>
public sealed class WeaponShopScreen : HorizontalShopScreen
{
    private int _currentOpenSectionIndex;

    public override int StartSectionIndex => _currentOpenSectionIndex;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is WeaponShopScreenShowInfo info)
            _currentOpenSectionIndex = info.OpenSectionIndex;
    }
}
