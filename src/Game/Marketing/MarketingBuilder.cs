/*
 * Fills the developer menu on the first frame and follows the levels manager's events until
 * destroyed. Derived builders add entries after the base call and override the two level hooks.
 * Choosing a level goes from its name through ChooseLevel to CreateDebugLevel, which starts the
 * build and leaves a routine to wait for it.
 */
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Marketing;

/// <summary>Fills the developer menu as it starts: visibility, money, frame rate, ads, and a level to jump to.</summary>
public class MarketingBuilder : Component
{
    public event Action? OnDebugLevelSelected;
    /// <summary>
    /// Raised once the build has been started, so listeners cannot count on the level being ready.
    /// </summary>
    public event Action? OnDebugLevelCreated;

    protected static MarketingManager Menu => MarketingManager.Instance;

    protected override void OnFirstFrame()
    {
        Menu.AddElement(new ToggleElement("Menu button visibility", Menu.MarketingMenuElement.SwitchVisibility, true));
        Menu.AddElement(
            new ToggleElement("Ui visibility", isVisible => ScreensManager.Instance.IsUiActive = isVisible, true)
        );
        Menu.AddElement(new FloatFieldElement("Add money", MainMoneyHandler.Instance.AddResource));
        Menu.AddElement(new IntFieldElement("Max fps", CapFrameRate));
        Menu.AddElement(
            new ToggleElement("FPS counter", isShown => ScreensManager.Instance.IsFpsCounterAvailable = isShown, false)
        );
        Menu.AddElement(
            new ToggleElement(
                "Ads disabling (FALSE = ENABLED)",
                isDisabled => AdvertisementManager.Instance.IsAdsDisabled = isDisabled,
                AdvertisementManager.Instance.IsAdsDisabled
            )
        );

        var levels = CommonLevelsManager.Instance;
        levels.OnLevelCreated += InstanceOnOnLevelCreated;
        levels.OnLevelDisposed += InstanceOnOnLevelDisposed;
        // A level created before the subscription raises no event here, so the hook is called by
        // hand.
        if (levels.CurrentLevel is { } level)
            InstanceOnOnLevelCreated(level);

        // A frame later, so that it comes after whatever a derived builder adds.
        DelayManager.Instance.ExecuteInOneFrame(AddLevelChooser);
    }

    protected override void OnDestroyed()
    {
        // The manager may be gone before this component, and then there is nothing to unsubscribe
        // from.
        if (!CommonLevelsManager.HasInstance)
            return;

        CommonLevelsManager.Instance.OnLevelCreated -= InstanceOnOnLevelCreated;
        CommonLevelsManager.Instance.OnLevelDisposed -= InstanceOnOnLevelDisposed;
    }

    protected virtual void InstanceOnOnLevelCreated(CommonLevel level) { }

    protected virtual void InstanceOnOnLevelDisposed(CommonLevel level) { }

    /// <summary>Starts building the level and returns at once. A level that fails to build is given up quietly.</summary>
    protected virtual void CreateDebugLevel(CommonCreateLevelInfo createLevelInfo)
    {
        var creation = CommonLevelsManager.Instance.CreateLevel(createLevelInfo);
        StartRoutine(AwaitQuietly(creation));
    }

    private static IEnumerator<Wait> AwaitQuietly(Task creation)
    {
        yield return Wait.Until(() => creation.IsCompleted);
        // Reading Exception marks a failed task's error as observed, so it is not reported later
        // as an unobserved one; it is null after success.
        _ = creation.Exception;
    }

    /// <summary>
    /// Text that is not a whole number arrives as 0, the default that SendCallback falls back to.
    /// Vertical sync is switched off so that it does not set the pace instead of the target.
    /// </summary>
    private static void CapFrameRate(int framesPerSecond)
    {
        App.TargetFrameRate = framesPerSecond;
        App.VSyncCount = 0;
    }

    private void AddLevelChooser()
    {
        // Tutorial levels come first, then the ordinary ones. Only the name comes back to
        // ChooseLevel, so it has to identify the level across all locations.
        var settings = CommonLevelsManager.Instance.CurrentLocationsSettings;
        List<string> names =
        [
            .. settings
                .TutorialLocationInfos.Concat(settings.LocationInfos)
                .SelectMany(location => location.LevelInfos)
                .Select(level => level.Name),
        ];
        Menu.AddElement(new EnumElement("Choose level", ChooseLevel, names));
    }

    private void ChooseLevel(string name)
    {
        OnDebugLevelSelected?.Invoke();
        var request = CommonCreateLevelInfo.Default;
        request.LevelInfo = CommonLevelsManager.Instance.CurrentLocationsSettings.LevelInfoByName(
            name,
            out var location
        );
        request.LocationInfo = location;
        CreateDebugLevel(request);
        OnDebugLevelCreated?.Invoke();
    }
}
