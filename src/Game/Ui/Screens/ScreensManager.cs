/*
 * Keeps the copy of each screen it has made and moves the UI between them. A lookup by class name
 * goes through GetScreen, which returns the existing copy or makes one from a loaded template.
 * ShowScreen hides the current screen, waits for its OnHide and only then initialises and shows
 * the next, while popups open without that wait and are kept in showedPopups. The universal screen
 * accompanies the listed screens, and RefreshSiblingIndexes orders it against the top popup. Block
 * flags decide whether the blocker popup is open, and a hide clears the default flag unless its
 * data says otherwise.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Screens;

/// <summary>Makes one copy of each screen, shows one screen at a time and stacks popups over it.</summary>
/// <remarks>A screen is known by its class name, which its template and its link must carry too.</remarks>
public sealed class ScreensManager : SingletonComponent<ScreensManager>
{
    private const float BackgroundLoadPauseSeconds = 0.5f;

    [Authored]
    internal ScreenBase? universalScreenTemplate;

    [Authored]
    internal PopupBase? uiBlockerTemplate;

    [Authored]
    internal ResourceAssetLink fpsCounterAsset = new();

    [Authored]
    internal List<ResourceAssetLink> screensAssets = [];

    /// <summary>
    /// Only the names are used, to tell which screens have the universal screen with them;
    /// templates come from screensAssets.
    /// </summary>
    [Authored]
    internal List<ResourceAssetLink> screensAssetsWithUniversalScreen = [];

    [Authored]
    internal Transform screensTransform = null!;

    [Authored]
    internal Camera guiCamera = null!;

    [Authored]
    internal Canvas mainCanvas = null!;

    [Authored]
    internal CanvasGroup mainCanvasGroup = null!;

    [Authored]
    internal PointerSystem eventSystem = null!;

    private readonly List<ScreenBase> existedScreens = [];
    /// <summary>
    /// In order of opening, so the last is the one to keep on top.
    /// </summary>
    private readonly List<PopupBase> showedPopups = [];
    private readonly HashSet<string> screensNamesWithUniversalScreen = [];
    private FpsCounterScreen? fpsCounterScreen;
    private ScreenBase? universalScreen;
    private ScreenBase? currentScreen;
    /// <summary>
    /// The target of a switch while the old screen hides; HasUniversalScreen reads it.
    /// </summary>
    private ScreenBase? closingNextScreen;
    private PopupBase? uiBlocker;
    private bool isUiActive = true;
    private ScreenBlockType _currentBlockType;
    /// <summary>
    /// Number of the newest switch; a pending one that finds a higher number gives up.
    /// </summary>
    private int _latestSwitch;

    public event Action<bool>? OnUiActivityChanged;

    public Camera GuiCamera => guiCamera;

    public Canvas MainCanvas => mainCanvas;

    public CanvasGroup MainCanvasGroup => mainCanvasGroup;

    public PointerSystem EventSystem => eventSystem;

    public bool IsUiBlocked => _currentBlockType != ScreenBlockType.None;

    /// <summary>Whether the UI is drawn. It takes input either way.</summary>
    public bool IsUiActive
    {
        get => isUiActive;
        set
        {
            isUiActive = value;
            mainCanvasGroup.Alpha = value ? 1f : 0f;
            OnUiActivityChanged?.Invoke(value);
        }
    }

    public bool IsFpsCounterAvailable
    {
        set
        {
            // The counter is made at the first set, whatever the value, and shown once; after that
            // only its inner element is toggled. When there is no loaded template, the next set
            // tries again.
            if (fpsCounterScreen is null && fpsCounterAsset.GetLoadedAssetAs<FpsCounterScreen>() is { } template)
            {
                fpsCounterScreen = InitializeScreen(template);
                fpsCounterScreen.Show();
            }

            fpsCounterScreen?.SwitchActivity(value);
        }
    }

    public T? GetScreen<T>()
        where T : ScreenBase => GetScreen(typeof(T).Name) as T;

    public ScreenBase? GetScreenByType(Type? type)
    {
        if (type is not null && type.IsAssignableTo(typeof(ScreenBase)))
            return GetScreen(type.Name);

        Log.Error($"{type?.FullName} must derived from ScreenBase. Or:\nIt is not a screen class.");
        return null;
    }

    public T? GetCurrentScreen<T>()
        where T : ScreenBase => currentScreen as T;

    public T? GetUniversalScreen<T>()
        where T : ScreenBase => universalScreen as T;

    public T? ShowScreen<T>(ScreenBaseShowInfo? data = null)
        where T : ScreenBase => GetScreen<T>() is { } screen ? ShowScreen(screen, data) : null;

    /// <summary>Shows the screen once the current one has hidden. Of two overlapping switches the later wins.</summary>
    public T? ShowScreen<T>(T screen, ScreenBaseShowInfo? data = null)
        where T : ScreenBase
    {
        if (CopyOf(screen) is not { } next)
            return null;

        // Counted before CompleteHide, because that may raise OnHide and run the continuation of
        // an earlier switch, which must already find itself outdated. Say A is hiding for B in
        // switch 1 and A is asked for again: switch 2 is counted, A's hide ends, the step to B
        // sees 1 against 2 and stops, and A is shown.
        var thisSwitch = ++_latestSwitch;
        next.CompleteHide();
        // Showing the current screen again hides it first and enters it at the end of the frame.
        var shouldWaitFrame = next == currentScreen;
        closingNextScreen = next;
        HideCurrentScreen(Continue);
        return next;

        void Continue()
        {
            // An outdated switch leaves closingNextScreen alone, as it belongs to the newer one.
            if (thisSwitch != _latestSwitch)
                return;

            // Cleared before the show, so that HasUniversalScreen judges the new screen by itself.
            closingNextScreen = null;
            if (shouldWaitFrame)
                DelayManager.Instance.ExecuteInEndOnFrame(Enter);
            else
                Enter();
        }

        void Enter()
        {
            if (thisSwitch != _latestSwitch)
                return;

            // Set first, so that code run by Initialize and Show already finds it as the current
            // screen.
            currentScreen = next;
            next.Initialize(data ?? new ScreenBaseShowInfo());
            FinishShowScreen(next);
        }
    }

    /// <summary>The switch of <see cref="ShowScreen{T}(T, ScreenBaseShowInfo)"/>, for a class known only at run time.</summary>
    public ScreenBase? ShowScreen(Type type, ScreenBaseShowInfo? data = null) =>
        GetScreenByType(type) is { } screen ? ShowScreen(screen, data) : null;

    public void HideScreen<T>(ScreenBaseHideInfo? data = null)
        where T : ScreenBase
    {
        // The lookup makes the screen from its loaded template if it does not exist yet.
        if (GetScreen<T>() is not { } screen)
            return;

        if (screen == currentScreen)
            currentScreen = null;
        FinishScreenHide(screen, data);
    }

    /// <summary>Hides the current screen and calls back when its hide has finished; at once when there is none.</summary>
    public void HideCurrentScreen(Action? callback = null, ScreenBaseHideInfo? data = null)
    {
        if (currentScreen is not { } screen)
        {
            callback?.Invoke();
            return;
        }

        var isVisible = screen.IsActive;
        // Subscribed before the hide, as one without animation can raise OnHide within the call.
        // An inactive screen raises nothing, so Hidden is then called directly.
        if (isVisible)
            screen.OnHide += Hidden;
        FinishScreenHide(screen, data);
        if (!isVisible)
            Hidden();

        void Hidden()
        {
            // Another screen may have become current by the time the hide ends.
            if (currentScreen == screen)
                currentScreen = null;
            callback?.Invoke();
        }
    }

    public T? ShowPopup<T>(ScreenBaseShowInfo? data = null)
        where T : PopupBase
    {
        var popup = GetScreen<T>();
        if (popup is not null)
            ShowPopup(popup, data);
        return popup;
    }

    /// <summary>Opens the popup; one that is open already is only raised to the top.</summary>
    public void ShowPopup<T>(T popup, ScreenBaseShowInfo? data = null)
        where T : PopupBase
    {
        if (CopyOf(popup) is not { } opened)
            return;

        // A closing popup has already left showedPopups, so finishing its hide lets it open
        // afresh.
        opened.CompleteHide();
        opened.Transform.SetAsLastSibling();
        // An open popup keeps the data it was opened with; the new data is ignored.
        if (showedPopups.Contains(opened))
            return;

        showedPopups.Add(opened);
        opened.Initialize(data ?? new ScreenBaseShowInfo());

        // A popup may close itself when it sees its show data.
        if (showedPopups.Contains(opened))
            FinishShowScreen(opened);
    }

    public void HidePopup<T>(ScreenBaseHideInfo? data = null)
        where T : PopupBase
    {
        if (GetScreen<T>() is { } popup)
            HidePopup(popup, data);
    }

    public void HidePopup(PopupBase popup, ScreenBaseHideInfo? data = null)
    {
        // Removing first turns a repeated close into a no-op. It also ends the loop in which
        // hiding the blocker clears a flag and UnBlockUi asks for the blocker's hide again.
        if (!showedPopups.Remove(popup))
            return;

        HideAndUnblock(popup, data);
        RefreshSiblingIndexes();
    }

    public void BlockUi(ScreenBlockType type = ScreenBlockType.Default)
    {
        var wasBlocked = IsUiBlocked;
        // Reasons add up: Default and Custom1 give 3, and clearing Default leaves 2, so the UI
        // stays blocked. The blocker opens only on the step from no flag to some.
        _currentBlockType |= type;
        if (!wasBlocked && IsUiBlocked && uiBlocker is not null)
            ShowPopup(uiBlocker);
    }

    /// <summary>Clears the flag, however often it was set. Every hide with default data clears the default flag too.</summary>
    public void UnBlockUi(ScreenBlockType type = ScreenBlockType.Default)
    {
        _currentBlockType &= ~type;
        if (!IsUiBlocked && uiBlocker is { IsActive: true })
            HidePopup(uiBlocker);
    }

    public void SetActiveEventSystem(bool isActive) => eventSystem.Object.SetActive(isActive);

    /// <summary>Creates every registered screen in the background, about one a second.</summary>
    public void LoadAllScreensAsync() => StartRoutine(LoadAllScreens());

    protected override void Initialize()
    {
        base.Initialize();
        screensNamesWithUniversalScreen.Clear();
        screensNamesWithUniversalScreen.UnionWith(
            screensAssetsWithUniversalScreen.Where(link => !link.IsEmpty).Select(link => link.Name)
        );

        if (universalScreenTemplate is not null)
            universalScreen = InitializeScreen(universalScreenTemplate);
        if (uiBlockerTemplate is not null)
            uiBlocker = InitializeScreen(uiBlockerTemplate);
    }

    private ScreenBase? GetScreen(string name)
    {
        if (FindExisting(name) is { } existing)
            return existing;
        if (screensAssets.Find(link => link.Name == name)?.GetLoadedAssetAs<ScreenBase>() is { } template)
            return InitializeScreen(template);

        Log.Error("Can't find screen " + name);
        return null;
    }

    private ScreenBase? FindExisting(string name) => existedScreens.Find(screen => screen.Object.Name == name);

    /// <summary>Callers may pass a template, which is known by having no parent.</summary>
    private T? CopyOf<T>(T screen)
        where T : ScreenBase => screen.Transform.Parent is null ? GetScreen<T>() : screen;

    private T InitializeScreen<T>(T screenTemplate)
        where T : ScreenBase
    {
        var screen = screenTemplate.Copy(screensTransform);
        // Lookups match on this name, so the copy must carry the template's.
        screen.Object.Name = ComponentUtils.OriginalName(screenTemplate.Object);
        existedScreens.Add(screen);
        screen.Create();
        screen.HideScreen(new ScreenBaseHideInfo { IsCreationHide = true, ShouldHideWithAnimation = false });
        return screen;
    }

    private void FinishShowScreen(ScreenBase screen)
    {
        screen.Show();
        if (!HasUniversalScreen(screen) || universalScreen is not { IsActive: false })
            return;

        universalScreen.Show();
        RefreshSiblingIndexes();
    }

    private void FinishScreenHide(ScreenBase screen, ScreenBaseHideInfo? data)
    {
        // The universal screen gets no hide data, so it goes without animation.
        if (HasUniversalScreen(screen))
            universalScreen?.HideScreen();
        HideAndUnblock(screen, data);
    }

    private void HideAndUnblock(ScreenBase screen, ScreenBaseHideInfo? data)
    {
        // Null stands for the defaults: animated, and clearing the default flag.
        data ??= new ScreenBaseHideInfo();
        screen.HideScreen(data);
        if (data.ShouldUnBlockUiOnHide)
            UnBlockUi(ScreenBlockType.Default);
    }

    /// <summary>False during a switch to another listed screen, so that the universal screen stays up.</summary>
    private bool HasUniversalScreen(ScreenBase screen) =>
        IsListed(screen) && (closingNextScreen is null || !IsListed(closingNextScreen));

    private bool IsListed(ScreenBase screen) => screensNamesWithUniversalScreen.Contains(screen.Object.Name);

    private void RefreshSiblingIndexes()
    {
        // The universal screen goes to the front, then the top popup over it, unless that popup is
        // listed and stays beneath. With no popup left and an unlisted current screen, a universal
        // screen that a closed popup had brought up is hidden.
        universalScreen?.Transform.SetAsLastSibling();
        if (showedPopups is [.., var top])
        {
            if (!IsListed(top))
                top.Transform.SetAsLastSibling();
        }
        else if (currentScreen is not null && !IsListed(currentScreen))
        {
            universalScreen?.HideScreen();
        }
    }

    private IEnumerator<Wait> LoadAllScreens()
    {
        foreach (var link in screensAssets)
        {
            var isLoaded = false;
            link.LoadAsync(() => isLoaded = true);
            while (!isLoaded)
                yield return Wait.NextFrame;

            yield return Wait.Seconds(BackgroundLoadPauseSeconds);
            // Checked after the waits, since the screen may have been made on demand meanwhile.
            if (FindExisting(link.Name) is null && link.GetLoadedAssetAs<ScreenBase>() is { } template)
                InitializeScreen(template);
            yield return Wait.Seconds(BackgroundLoadPauseSeconds);
        }
    }
}
