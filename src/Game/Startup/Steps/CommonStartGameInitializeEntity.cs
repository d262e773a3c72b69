/*
 * Applies the multi-touch, frame-rate and v-sync settings from the game's setup config, then
 * touches the central singletons one by one. All of it runs synchronously inside Load, before the
 * task of base.Load is returned.
 */
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.Core.Sessions;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Game.Startup.Steps;

/// <summary>Sets the engine up and creates the central managers, in an order that they rely on.</summary>
public sealed class CommonStartGameInitializeEntity : GameInitializeEntityBase
{
    public override Task Load()
    {
        var config = GameManager.Instance.GameSetupConfig;
        RawPointer.IsMultiTouchEnabled = config.MultiTouchEnabled;
        App.TargetFrameRate = config.TargetFrameRate;
        App.VSyncCount = config.vSyncCount;

        // Keep this order when adding a manager, as a later one may rely on those above it. None
        // of them is awaited here, so one that needs several frames to load may still be loading
        // when the step moves on.
        TimeManager.Instance.DummyCall();
        CommonLevelsManager.Instance.DummyCall();
        NetworkManager.Instance.DummyCall();
        SessionManager.Instance.DummyCall();
        GameStateManager.Instance.DummyCall();
        GameContainer.Instance.DummyCall();
        MainMoneyHandler.Instance.DummyCall();
        ToastManager.Instance.DummyCall();
        ScreensManager.Instance.DummyCall();
        RateManager.Instance.DummyCall();
        GameExitManager.Instance.DummyCall();
        return base.Load();
    }
}
