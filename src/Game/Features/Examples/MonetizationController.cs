using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Features.ChestRoom;
using Quorvane.Game.Features.DailyMissions;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Examples;

/// <summary>Starts the missions and the idle cards, and opens the example menu over a scene of its own.</summary>
public sealed class MonetizationController : SingletonComponent<MonetizationController>
{
    public void ShowIdleScreen() => ScreensManager.Instance.ShowScreen<IdleMainExampleUi>();

    public void ShowChestRoom() => ScreensManager.Instance.ShowPopup<ExampleChestRoomScreen>();

    protected override void OnCreated()
    {
        CreateExisted(this);
        DailyMissionManager.Instance.DummyCall();
        IdleController.Instance.DummyCall();
        ScreensManager.Instance.ShowScreen<MonetizationUiScreen>();
    }
}
