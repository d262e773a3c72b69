using Quorvane.Game.Analytics;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.Markers;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Levels.Framework;

/// <summary>The root of a level: what it is, which stage it is in, and where its spawned objects go.</summary>
public class CommonLevel : Component, IFullInititable, IDelayScope
{
    [Authored]
    internal string _levelType = LevelTypes.Normal;

    [Authored]
    internal string _levelDifficulty = AnalyticsKeys.Levels.LevelDifficulties.Normal;

    [Authored]
    internal string _levelGameMode = AnalyticsKeys.Levels.GameMode.Classic;

    [Authored]
    internal string _tutorialType = LevelTutorialTypes.None;

    [Authored]
    internal CommonLevelInfoImpl? _levelInfoImpl;

    [Authored]
    internal CameraController _cameraController = null!;

    [Authored]
    internal Transform _spawnObjectsRoot = null!;

    [Authored]
    internal Transform? _canvasUiSpawnObjectsRoot;

    [Authored]
    internal CommonLevelChildLoader? _levelChildLoader;

    private float _defaultProgress;
    private CommonLevelFinishInfo? _finishInfo;
    private CommonLevelState _currentState;
    private float _timeStart;

    public event Action<CommonLevelState>? OnLevelStateChanged;
    public event Action? OnLevelDisposed;
    public event Action<CommonLevelFinishInfo>? OnLevelFinished;
    public event Action? OnLevelStarted;

    public string LevelType => _levelType;
    public string LevelDifficulty => _levelDifficulty;
    public string LevelGameMode => _levelGameMode;
    public string TutorialType => _tutorialType;
    public bool IsTutorial => _tutorialType != LevelTutorialTypes.None;
    public CommonLevelInfoImpl? LevelInfoImpl => _levelInfoImpl;
    public CameraController CameraController => _cameraController;
    public virtual Transform SpawnObjectsRoot => _spawnObjectsRoot;
    public virtual Transform? CanvasUiSpawnObjectsRoot => _canvasUiSpawnObjectsRoot;
    public virtual Transform PlayableGameCenterPoint => _cameraController.Transform;

    public CommonLevelChildLoader? LevelChildLoader
    {
        get => _levelChildLoader;
        set => _levelChildLoader = value;
    }

    public bool IsBossLevel { get; private set; }
    public bool IsNormalLevel { get; private set; }
    public bool IsBonusLevel { get; private set; }
    public virtual int LevelIndex { get; set; }
    public CommonLevelInfo? LevelInfo { get; set; }

    public virtual float Progress => _defaultProgress;
    public CommonLevelFinishInfo FinishInfo => _finishInfo ??= DefaultFinishInfo;

    /// <summary>False again once the level is disposed.</summary>
    public virtual bool IsLevelFinished => _currentState == CommonLevelState.Finished;

    /// <summary>Game seconds since the level was started.</summary>
    public float PlayTime => Time.Now - _timeStart;

    public CommonLevelState CurrentState
    {
        get => _currentState;
        set
        {
            if (value == _currentState)
                return;

            _currentState = value;
            OnLevelStateChanged?.Invoke(value);
        }
    }

    public bool IsOver => _currentState == CommonLevelState.Disposed;

    protected virtual CommonLevelFinishInfo DefaultFinishInfo => new();

    public virtual void Initialize()
    {
        IsBossLevel = _levelType == LevelTypes.Boss;
        IsNormalLevel = _levelType == LevelTypes.Normal;
        IsBonusLevel = _levelType == LevelTypes.Bonus;
        _levelChildLoader?.LoadTemplatesToLevel();
        CurrentState = CommonLevelState.Initialized;
        _cameraController.IfExists()?.Initialize();
    }

    public virtual void StartLevel()
    {
        CurrentState = CommonLevelState.Started;
        _timeStart = Time.Now;
        OnLevelStarted?.Invoke();
    }

    /// <summary>A level finishes once; later calls do nothing.</summary>
    public void FinishLevel(bool isWin)
    {
        if (_currentState >= CommonLevelState.Finished)
            return;

        PreFinishImpl(isWin);
        PostFinishImpl(isWin);
    }

    public virtual void Dispose()
    {
        if (_currentState < CommonLevelState.Disposed)
            DisposeImpl();
    }

    public virtual WorldObjectConnectorBase<T>? GetWorldObjectConnector<T>(string type)
        where T : class, IWorldObjectConnectorTarget => null;

    protected virtual void DisposeImpl()
    {
        CurrentState = CommonLevelState.Disposed;
        OnLevelDisposed?.Invoke();
        _cameraController.IfExists()?.Dispose();
    }

    protected virtual void PreFinishImpl(bool isWin)
    {
        FinishInfo.IsWin = isWin;
        _defaultProgress = isWin ? 1f : 0f;
        CurrentState = CommonLevelState.Finished;
    }

    protected virtual void PostFinishImpl(bool isWin) => OnLevelFinished?.Invoke(FinishInfo);
}
