using Quorvane.Game.Core.Events;

namespace Quorvane.Game.Startup;

/// <summary>One step of the start-up. An override of <see cref="Load"/> does its work and ends by calling the base.</summary>
public abstract class GameInitializeEntityBase : Asset
{
    [Authored]
    internal float _weight = 1f;

    [Authored]
    internal string _name = "";

    [Authored]
    internal List<GameInitializeEntityBase> _awaitEntities = [];

    private readonly Signal _entityTask = new();
    private float _startLoadingTime;
    private float _loadingTime;

    public event Action<GameInitializeEntityBase>? OnLoaded;

    public float Weight => _weight;
    public float LoadingTime => _loadingTime;
    public virtual string LoadingInfo => _name;

    // A step made in code may have no name of its own, and the player must still be told which one it was.
    private string Label =>
        Name.Length > 0 ? Name
        : LoadingInfo.Length > 0 ? LoadingInfo
        : GetType().Name;

    /// <summary>Starts the step, which first waits for the steps on its wait list, and returns.</summary>
    public void TryLoad() => Run().Forget();

    public void StartLoading() => _startLoadingTime = Time.RealNow;

    public virtual Task Load()
    {
        FinishLoading();
        return Task.CompletedTask;
    }

    public void FinishLoading()
    {
        _loadingTime = Time.RealNow - _startLoadingTime;
        _entityTask.Set();
        OneShot.Raise(ref OnLoaded, this);
    }

    public override string ToString() => $"{LoadingInfo}.\tWeight:{Weight}. Time: {LoadingTime:F5}";

    /// <summary>Ends the program: without this step the loading bar would stand still for ever.</summary>
    protected void Fail(string reason) => App.Fail($"The start-up step \"{Label}\" failed: {reason}");

    private async Task Run()
    {
        foreach (var awaited in _awaitEntities)
            await awaited._entityTask.Task;

        StartLoading();
        try
        {
            await Load();
        }
        catch (Exception problem)
        {
            Log.Error($"The start-up step \"{Label}\" threw {problem}");
            Fail(problem.Message);
        }
    }
}
