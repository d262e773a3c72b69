using Quorvane.Game.Core.Events;
using Quorvane.Game.Startup;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Core.Configuration;

/// <summary>The main scene's entry point, and the registry of the game's configuration assets.</summary>
public sealed class GameManager : GameEntryPointBase<GameManager>
{
    public const string EmptyKey = "";

    [Authored]
    internal List<Asset> _gameConfigs = [];

    private readonly Dictionary<Type, List<Asset>> _configsDictionary = [];
    private CommonGameConfig _gameSetupConfig = null!;

    /// <summary>Raised once, before the main scene's first frame.</summary>
    public static event Action? OnStartEvent
    {
        add => Runtime.Get<State>().OnStart += value;
        remove => Runtime.Get<State>().OnStart -= value;
    }

    public IReadOnlyList<Asset> GameConfigs => _gameConfigs;
    public IReadOnlyDictionary<Type, List<Asset>> ConfigsDictionary => _configsDictionary;
    public CommonGameConfig GameSetupConfig => _gameSetupConfig;

    /// <summary>
    /// Of the assets of exactly this type, the first whose name contains the key, or else the first. A type that is
    /// not registered is a fault of the content: it is logged, and the result is null.
    /// </summary>
    public T GetConfig<T>(string key = EmptyKey)
        where T : Asset
    {
        if (!_configsDictionary.TryGetValue(typeof(T), out var configs))
        {
            Log.Error($"Config not found {typeof(T).FullName}");
            return null!;
        }

        foreach (var config in configs)
        {
            if (config.Name.Contains(key, StringComparison.Ordinal))
                return (T)config;
        }
        return (T)configs[0];
    }

    public void AddMainSceneLoadingInfo(float time)
    {
        if (_isLogAvailable)
            AddLoadingData($"Main scene loaded for time:{time}");
    }

    protected override void Initialize()
    {
        base.Initialize();
        foreach (var ofOneType in _gameConfigs.GroupBy(config => config.GetType()))
            _configsDictionary[ofOneType.Key] = [.. ofOneType];
        _gameSetupConfig = _gameConfigs.OfType<CommonGameConfig>().FirstOrDefault()!;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        OneShot.Raise(ref Runtime.Get<State>().OnStart);
        if (HasInstance)
            return;

        // No loading scene has taken charge: the main scene was started on its own.
        Instance.DummyCall();
        StartLoading(null);
    }

    private sealed class State
    {
        public Action? OnStart;
    }
}
