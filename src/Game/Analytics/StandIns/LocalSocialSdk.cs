using Quorvane.Game.Analytics.Services;

namespace Quorvane.Game.Analytics.StandIns;

/// <summary>Stands in for the social network's service: it counts activations and tells nobody.</summary>
public sealed class LocalSocialSdk : ISocialSdk
{
    public bool IsInitialized { get; private set; }
    public int Activations { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Activations++;
}
