using System.Runtime.InteropServices;

namespace Quorvane.Engine.Graphics;

/// <summary>The run's enabled cameras and renderers: everything a host needs to draw a frame.</summary>
public sealed class DrawList
{
    private readonly List<Camera> _cameras = [];
    private readonly List<Renderer> _renderers = [];

    public static DrawList Current => Runtime.Get<DrawList>();

    /// <summary>In drawing order: by depth, then by the order they were enabled in.</summary>
    public ReadOnlySpan<Camera> Cameras
    {
        get
        {
            for (var i = 1; i < _cameras.Count; i++)
            for (var j = i; j > 0 && _cameras[j].Depth < _cameras[j - 1].Depth; j--)
                (_cameras[j], _cameras[j - 1]) = (_cameras[j - 1], _cameras[j]);
            return CollectionsMarshal.AsSpan(_cameras);
        }
    }

    public ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(_renderers);

    internal void Add(Camera camera) => _cameras.Add(camera);

    internal void Remove(Camera camera) => _cameras.Remove(camera);

    internal void Add(Renderer renderer)
    {
        renderer.DrawListIndex = _renderers.Count;
        _renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = _renderers[^1];
        last.DrawListIndex = renderer.DrawListIndex;
        _renderers[renderer.DrawListIndex] = last;
        _renderers.RemoveAt(_renderers.Count - 1);
    }
}
