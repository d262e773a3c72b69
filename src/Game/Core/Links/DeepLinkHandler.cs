using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Links;

/// <summary>Hands an incoming deep link to the implementation with its key; unknown ones are ignored.</summary>
public sealed class DeepLinkHandler : SingletonComponentResource<DeepLinkHandler>
{
    [Authored]
    internal List<DeepLinkImplementation> _implementations = [];

    public DeepLinkImplementation? GetImplementation(string key) => _implementations.Find(link => link.Key == key);

    public void HandleDeepLink(string value) => GetImplementation(value)?.Apply();
}
