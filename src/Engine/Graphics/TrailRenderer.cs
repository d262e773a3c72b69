namespace Quorvane.Engine.Graphics;

/// <summary>Draws a band along the way its object has come. The start is at the object.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const int Capacity = 48;
    private const float MinSpacing = 0.05f;

    private readonly (Vector3 Position, float Age)[] _marks = new (Vector3, float)[Capacity];
    private int _markCount;

    /// <summary>Seconds of game time that the trail reaches back. At 0 or less it leaves no marks.</summary>
    [field: Authored]
    public float Duration { get; set; } = 0.2f;

    public override int PointCount => _markCount + 1;

    public void Clear() => _markCount = 0;

    public override (Vector3 Position, float Along) GetPoint(int index)
    {
        if (index == 0 || Duration <= 0f)
            return (Transform.Position, 0f);

        var (position, age) = _marks[index - 1];
        if (age <= Duration)
            return (position, age / Duration);

        // The oldest mark has expired; the tail slides from it to the next instead of jumping there.
        var newer = index > 1 ? _marks[index - 2] : (Position: Transform.Position, Age: 0f);
        var kept = Math.Clamp((Duration - newer.Age) / (age - newer.Age), 0f, 1f);
        return (Vector3.Lerp(newer.Position, position, kept), 1f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Duration <= 0f)
        {
            Clear();
            return;
        }

        for (var i = 0; i < _markCount; i++)
            _marks[i].Age += Time.Delta;
        while (_markCount > 1 && _marks[_markCount - 2].Age >= Duration)
            _markCount--;
        Mark(Transform.Position);
    }

    private void Mark(Vector3 position)
    {
        if (_markCount > 0 && Vector3.DistanceSquared(position, _marks[0].Position) < MinSpacing * MinSpacing)
            return;

        _markCount = Math.Min(_markCount + 1, Capacity);
        Array.Copy(_marks, 0, _marks, 1, _markCount - 1);
        _marks[0] = (position, 0f);
    }
}
