using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>A section tab that listens between its shop screen's show and hide.</summary>
public sealed class SelectShopSectionButton : SelectionButtonBase, IScreenComponent
{
    public float Order => 0f;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show() => Init();

    public void Hide() => Dispose();
}
