namespace Quorvane.Game.Startup.Loading;

/// <summary>Tells how far the start-up has come.</summary>
public interface ILoadingGameController
{
    /// <summary>Carries the progress, from 0 to 1.</summary>
    event Action<float>? OnGameLoading;

    event Action? OnSceneLoaded;
}
