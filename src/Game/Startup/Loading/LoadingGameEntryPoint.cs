using Quorvane.Engine.Audio;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Startup.Loading;

/// <summary>
/// Starts the game: the splash, then under the loading screen its own steps, the main scene's load and the main scene's
/// steps, each with its band of the bar.
/// </summary>
public sealed class LoadingGameEntryPoint : GameEntryPointBase<LoadingGameEntryPoint>, ILoadingGameController
{
    private const float ActivationProgress = 0.9f;

    [Authored]
    internal CommonGameSplashScreen _splashScreen = null!;

    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal AudioListener _currentAudioListener = null!;

    [Authored]
    internal int _nextSceneIndex;

    /// <summary>Where the band of the loading scene's own steps ends.</summary>
    [Authored]
    internal float _initializeSceneProgress = 0.1f;

    /// <summary>The width of the scene load's band.</summary>
    [Authored]
    internal float _sceneLoadingProgress = 0.1f;

    [Authored]
    internal ResourceAssetLink _loadingScreenAsset = new();

    [Authored]
    internal List<LoadingSpriteData> _loadingSpriteDatas = [];

    private float _currentGameLoadProgress;
    private Scene _currentScene = null!;
    private Task _loadingScreenTask = Task.CompletedTask;
    private Task _loadingSpriteTask = Task.CompletedTask;
    private LoadingSpriteData? _loadingSprite;
    private float _progressPerWeight;
    private float _loadingTimeStart;

    public event Action<float>? OnGameLoading;
    public event Action? OnSceneLoaded;

    /// <summary>True once the main scene's steps have finished too.</summary>
    public bool IsGameLoaded { get; private set; }

    public float CurrentGameLoadProgress
    {
        get => _currentGameLoadProgress;
        set
        {
            _currentGameLoadProgress = value;
            OnGameLoading?.Invoke(value);
        }
    }

    /// <summary>Shows a copy of the linked screen on the loading scene's canvas; nothing when the link holds no screen.</summary>
    public ScreenBase? CreateScreen(ResourceAssetLink screenAsset, ScreenBaseShowInfo? showInfo)
    {
        if (screenAsset.GetLoadedAssetAs<ScreenBase>() is not { } template)
            return null;

        var screen = template.Copy(_canvas.Transform);
        screen.Create();
        screen.Initialize(showInfo);
        screen.Show();
        return screen;
    }

    /// <summary>Shares the bar from here to the end value among steps of this total weight.</summary>
    public void RecalculateProgressWeight(float weight, float endValue) =>
        _progressPerWeight = weight > 0 ? (endValue - _currentGameLoadProgress) / weight : 0;

    protected override void OnCreated()
    {
        _loadingTimeStart = Time.RealNow;
        _splashScreen.Create();
    }

    protected override void OnFirstFrame()
    {
        CurrentGameLoadProgress = 0;
        _splashScreen.Initialize(
            new CommonGameSplashScreenShowInfo
            {
                ShowCallback = StartLoadResources,
                SplashCallback = () => StartLoadGame().Forget(),
            }
        );
        _splashScreen.Show();
    }

    private void StartLoadResources()
    {
        const float ScreenRatio = 1 / VirtualScreen.Aspect;

        _loadingScreenTask = _loadingScreenAsset.LoadAsyncTask();
        _loadingSprite = _loadingSpriteDatas.MinBy(picture => MathF.Abs(picture.AspectRatio - ScreenRatio));
        _loadingSpriteTask = _loadingSprite?.SpriteAsset.LoadAsyncTask() ?? Task.CompletedTask;
    }

    private async Task StartLoadGame()
    {
        await _loadingScreenTask;
        await _loadingSpriteTask;
        Instance.DummyCall();
        CreateScreen(
            _loadingScreenAsset,
            new CommonGameLoadingScreenShowInfo
            {
                LoadingGameController = this,
                LoadingSprite = _loadingSprite?.SpriteAsset.LoadedAsset as Sprite,
            }
        );

        _currentScene = SceneLoader.Active;
        OnLoadedEvent += () => StartRoutine(LoadGame());
        RecalculateProgressWeight(LoadingWeight, _initializeSceneProgress);
        LoadingTimeOffset += Time.RealNow - _loadingTimeStart;
        StartLoading(EntityFinishLoading);
    }

    private void EntityFinishLoading(GameInitializeEntityBase step) =>
        CurrentGameLoadProgress += _progressPerWeight * step.Weight;

    private IEnumerator<Wait> LoadGame()
    {
        yield return Wait.NextFrame;

        var (startTime, bandStart) = (Time.RealNow, _currentGameLoadProgress);

        // With an instance, the main entry point waits to be started instead of starting itself.
        GameManager.OnStartEvent += () => GameManager.Instance.DummyCall();
        var load = SceneLoader.LoadAsync(_nextSceneIndex);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            CurrentGameLoadProgress = bandStart + _sceneLoadingProgress * load.Progress;
            load.AllowActivation = load.Progress >= ActivationProgress;
            yield return Wait.NextFrame;
        }

        _currentAudioListener.Enabled = false;
        CurrentGameLoadProgress = bandStart + _sceneLoadingProgress;
        SceneLoader.Active = load.Scene!;
        StartMainScene(Time.RealNow - startTime);
    }

    private void StartMainScene(float sceneLoadSeconds)
    {
        var main = GameManager.Instance;
        main.AddMainSceneLoadingInfo(sceneLoadSeconds);
        main.OnLoadedEvent += MainOnOnLoadedEvent;
        RecalculateProgressWeight(main.LoadingWeight, 1);
        main.StartLoading(EntityFinishLoading);

        // The steps may all have finished inside that call.
        ScreensManager.Instance.SetActiveEventSystem(IsGameLoaded);
        OnSceneLoaded?.Invoke();
    }

    private void MainOnOnLoadedEvent()
    {
        IsGameLoaded = true;
        SceneLoader.Unload(_currentScene);
        ScreensManager.Instance.SetActiveEventSystem(true);
    }
}
