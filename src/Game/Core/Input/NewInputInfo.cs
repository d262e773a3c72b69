namespace Quorvane.Game.Core.Input;

/// <summary>One report of a drag, in screen units.</summary>
/// <param name="MousePosition">Where the pointer is.</param>
/// <param name="RealDelta">From the smoothed earlier position to the pointer.</param>
/// <param name="FullOffset">From where the pointer went down to where it is.</param>
public readonly record struct NewInputInfo(Vector2 MousePosition, Vector2 RealDelta, Vector2 FullOffset)
{
    private const float ShortestLength = 0.00001f;

    public Vector2 FrameDelta => Unit(RealDelta);
    public Vector2 Direction => Unit(FullOffset);
    public float Magnitude => FullOffset.Length();

    internal static Vector2 Unit(Vector2 vector) =>
        vector.Length() is var length and > ShortestLength ? vector / length : Vector2.Zero;
}
