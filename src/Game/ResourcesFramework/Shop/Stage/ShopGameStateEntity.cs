using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;

namespace Quorvane.Game.ResourcesFramework.Shop.Stage;

/// <summary>A shop's game state in the scene: game time stops, the level's camera rests, and the shop's stage shows.</summary>
public abstract class ShopGameStateEntity<T> : GameStateEntity<T>
    where T : ShopGameStateEntity<T>
{
    /// <summary>Real seconds that game time takes to stop.</summary>
    private const float StopSeconds = 0.5f;

    [Authored]
    internal CameraController? _shopCameraController;

    [Authored]
    internal List<ShopEntitySectionInfo> _infos = [];

    private ShopEntitySectionInfo _currentInfo = new();

    /// <summary>The shop was entered from the menu; cleared when the first section is applied.</summary>
    public bool IsActiveFromMenu { get; private set; }

    /// <summary>Points the shop's camera at the section's place; from the menu it jumps there.</summary>
    public void ApplyNewSection(ShopSectionBase section)
    {
        _currentInfo.Section?.OnSectionButtonSelected -= SectionButtonSelected;
        _currentInfo = _infos.Find(info => info.Skin == section.FirstSkinType) ?? new ShopEntitySectionInfo();
        _currentInfo.Section = section;
        if (_shopCameraController is { } camera)
        {
            camera.CurrentTarget = _currentInfo.CameraPoint;
            camera.SetNewCameraInfo(_currentInfo.CameraType, isForce: IsActiveFromMenu);
        }

        section.OnSectionButtonSelected += SectionButtonSelected;
        IsActiveFromMenu = false;
    }

    protected override void Show()
    {
        base.Show();
        IsActiveFromMenu = GameStateManager.Instance.PrevState == GameState.Menu;
    }

    protected override void SwitchActivity(bool isActive, bool isInitialize)
    {
        base.SwitchActivity(isActive, isInitialize);
        if (isInitialize)
            return;

        TimeManager.Instance.SetTimeScale(
            new TimeChangeInfo
            {
                TimeScale = isActive ? TimeManager.ZeroTimeScale : TimeManager.DefaultTimeScale,
                SwitchDuration = isActive ? StopSeconds : 0f,
            }
        );
        if (GameContainer.Instance.CameraController?.CurrentCamera is { } levelCamera && levelCamera.Exists())
            levelCamera.Enabled = !isActive;
    }

    private static void SectionButtonSelected(ShopButtonBase button) { }
}
