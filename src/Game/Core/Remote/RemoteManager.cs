using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Core.Remote;

/// <summary>Downloads the text at an address once per run, and shares it between all who ask.</summary>
public sealed class RemoteManager : Singleton<RemoteManager>
{
    private readonly Dictionary<string, string> _downloadedUris = [];
    private readonly Dictionary<string, List<Action<string>?>> _requestUris = [];

    /// <summary>Always answers: with the empty text when there is no address, no network or no good reply.</summary>
    public void GetRemoteInfo(string uri, Action<string>? callback)
    {
        if (_downloadedUris.TryGetValue(uri, out var text))
            callback?.Invoke(text);
        else if (WebAddress.Parse(uri) is not { } address || IsOffline())
            callback?.Invoke("");
        else if (_requestUris.TryGetValue(uri, out var waiting))
            waiting.Add(callback);
        else
        {
            _requestUris[uri] = [callback];
            DelayManager.Instance.ExecuteRoutine(Download(uri, address));
        }
    }

    private static bool IsOffline() => Device.Current.Network.Reachability == NetworkReachability.NotReachable;

    private IEnumerator<Wait> Download(string uri, Uri address)
    {
        var request = Device.Current.Http.GetText(address);
        while (!request.IsCompleted)
            yield return Wait.NextFrame;

        var text = _downloadedUris[uri] = request.IsCompletedSuccessfully ? request.Result : "";
        _requestUris.Remove(uri, out var waiting);
        foreach (var callback in waiting!)
            callback?.Invoke(text);
    }
}
