/*
 * Turns clip samples into writes through channels that are opened on first use and then kept. For
 * each layer, from the lowest up, the Add calls come first and EndLayer folds them into the pose;
 * Apply writes the result once all layers are done.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Binds clips to the parts below one animator and mixes their samples into a pose.</summary>
internal sealed class PoseMixer(Transform root)
{
    private readonly Dictionary<AnimationClip, (Track Track, Channel Channel)[]> _bindings = [];
    /// <summary>
    /// Clips that key the same property of the same part share one channel, which is where their
    /// samples meet. A null is kept too, so a part that was not found is not searched for again.
    /// </summary>
    private readonly Dictionary<(string Part, string Property), Channel?> _opened = [];
    private readonly List<Channel> _channels = [];

    public void Add(AnimationClip clip, float seconds, float share)
    {
        if (share <= 0)
            return;
        if (!_bindings.TryGetValue(clip, out var bindings))
            _bindings[clip] = bindings = Bind(clip);
        foreach (var (track, channel) in bindings)
            channel.Add(track.Sample(seconds), share);
    }

    public void EndLayer(float weight)
    {
        foreach (var channel in _channels)
            channel.EndLayer(weight);
    }

    public void Apply()
    {
        // Indexed, so that the loop survives a write that leads to new channels being opened; a
        // foreach would throw.
        for (var i = 0; i < _channels.Count; i++)
            _channels[i].Apply();
    }

    private (Track, Channel)[] Bind(AnimationClip clip)
    {
        var bindings = new List<(Track, Channel)>();
        foreach (var track in clip.Tracks)
        {
            if (ChannelOf(track) is { } channel)
                bindings.Add((track, channel));
        }
        return [.. bindings];
    }

    private Channel? ChannelOf(Track track)
    {
        var key = (track.Part, track.Property.Id);
        if (_opened.TryGetValue(key, out var channel))
            return channel;
        var part = track.Part.Length == 0 ? root : root.FindBelow(track.Part);
        channel = part is null ? null : track.Property.Open(part);
        if (channel is not null)
            _channels.Add(channel);
        return _opened[key] = channel;
    }
}
