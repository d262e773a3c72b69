namespace Quorvane.Game.Analytics.Services;

/// <summary>What the game needs of a social network's service.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back whether or not it succeeded.</summary>
    void Initialize(Action completed);

    void ActivateApp();
}
