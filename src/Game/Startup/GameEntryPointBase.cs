/*
 * Runs the steps gathered from the authored settings and reports their progress and their end.
 * Initialize collects the steps and their total weight, so it must come before StartLoading, which
 * sets the counter and starts them. Steps may finish in another order than they started;
 * EntityOnLoaded passes a finished step to the caller's callback and counts down, and at zero
 * FinishLoading writes the log, if enabled, and raises OnLoadedEvent.
 */
using System.Text;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Pools;

namespace Quorvane.Game.Startup;

/// <summary>A scene's entry point: starts all its steps at once and tells when the last has finished.</summary>
public abstract class GameEntryPointBase<T> : SingletonComponent<T>
    where T : GameEntryPointBase<T>
{
    public const string Tag = "GameLoading: ";

    [Authored]
    internal bool _isLogAvailable;

    [Authored]
    internal List<GameInitializeSettings> _initializeSettings = [];

    private readonly StringBuilder _loadingData = new();
    private List<GameInitializeEntityBase> _initializeEntities = [];
    private int _awaitEntites;
    private float _startLoadingTime;
    private Action<GameInitializeEntityBase>? _finishInitializeEntityCallback;

    /// <summary>Raised once, possibly inside <see cref="StartLoading"/>.</summary>
    public event Action? OnLoadedEvent;

    public IReadOnlyList<GameInitializeSettings> InitializeSettings => _initializeSettings;
    public float LoadingWeight { get; set; }

    /// <summary>Seconds that passed before the steps began, added to the total in the log.</summary>
    public float LoadingTimeOffset { get; set; }

    public void StartLoading(Action<GameInitializeEntityBase>? finishInitialize)
    {
        _finishInitializeEntityCallback = finishInitialize;
        // Set before the first step starts, because a step may finish inside TryLoad and count
        // down at once.
        _awaitEntites = _initializeEntities.Count;
        _startLoadingTime = Time.RealNow;
        // Without steps nothing would ever count down to zero, so the end is reported here.
        if (_awaitEntites == 0)
            FinishLoading();

        foreach (var step in _initializeEntities)
        {
            step.OnLoaded += EntityOnLoaded;
            step.TryLoad();
        }
    }

    /// <summary>Appends a line to the loading log, or inserts the text at a character index of 0 or more.</summary>
    public void AddLoadingData(string data, int index = -1)
    {
        if (index < 0)
            _loadingData.AppendLine(data);
        else
            _loadingData.Insert(index, data);
    }

    /// <summary>
    /// Reads the settings themselves, so it does not depend on Initialize having run; the key may
    /// be any part of LoadingInfo, with case respected.
    /// </summary>
    public bool HasInitializeEntity<TStep>(string key)
        where TStep : GameInitializeEntityBase =>
        AllSteps().OfType<TStep>().Any(step => step.LoadingInfo.Contains(key, StringComparison.Ordinal));

    protected override void Initialize()
    {
        base.Initialize();
        _initializeEntities = [.. AllSteps()];
        LoadingWeight = _initializeEntities.Sum(step => step.Weight);
    }

    private IEnumerable<GameInitializeEntityBase> AllSteps() =>
        _initializeSettings.SelectMany(list => list.InitializeEntities);

    private void EntityOnLoaded(GameInitializeEntityBase step)
    {
        // Called before the countdown, so the last step's progress is counted before OnLoadedEvent
        // is raised.
        _finishInitializeEntityCallback?.Invoke(step);
        _awaitEntites--;
        if (_isLogAvailable)
            AddLoadingData(step.ToString());
        if (_awaitEntites == 0)
            FinishLoading();
    }

    private void FinishLoading()
    {
        if (_isLogAvailable)
        {
            // Index 0 puts the total in front of the step lines; 3 seconds of steps after an
            // offset of 2 give 5.
            AddLoadingData($"Game Loaded. Time:{Time.RealNow - _startLoadingTime + LoadingTimeOffset}\n", 0);
            Log.Info(Tag + _loadingData);
        }
        OneShot.Raise(ref OnLoadedEvent);
    }
}
