namespace Quorvane.Engine.Animation;

/// <summary>One property of one live part, in which the samples of a frame are mixed.</summary>
internal class Channel(EngineObject target, Vector4 rest, Action<Vector4> write)
{
    private readonly Vector4 _rest = rest;
    private Vector4 _value = rest;
    private Vector4 _layerSum;
    private float _layerShare;
    private bool _isKeyed;
    private bool _wasKeyed;

    public virtual void Add(Vector4 sample, float share)
    {
        _layerSum += Align(sample, _layerSum) * share;
        _layerShare += share;
    }

    /// <summary>Lays what was added over the layers below. Whatever share no clip keyed lets those show through.</summary>
    public void EndLayer(float weight)
    {
        if (_layerShare <= 0)
            return;
        _value = Vector4.Lerp(_value, Align(_layerSum / _layerShare, _value), MathF.Min(_layerShare, 1) * weight);
        (_layerSum, _layerShare, _isKeyed) = (Vector4.Zero, 0, true);
    }

    /// <summary>A property that nothing keys any longer goes back to rest once and is then left alone.</summary>
    public void Apply()
    {
        var (value, isDue) = (_value, _isKeyed || _wasKeyed);
        (_value, _wasKeyed, _isKeyed) = (_rest, _isKeyed, false);
        if (isDue && target.Exists())
            write(value);
    }

    /// <summary>The form of the value that lies nearest to the other.</summary>
    protected virtual Vector4 Align(Vector4 value, Vector4 other) => value;
}
