namespace Quorvane.Game.Characters.Exposure;

/// <summary>Something worn on a body, which has to move outwards as the body swells.</summary>
public sealed class MovingObjectInfo
{
    [Authored]
    public Transform MovingTransform = null!;

    /// <summary>How far it has moved when the body is at its fattest.</summary>
    [Authored]
    public float Offset;

    /// <summary>1 along its forward, -1 against it.</summary>
    [Authored]
    public float Direction;

    private Vector3 _startPosition;

    public void RememberStart() => _startPosition = MovingTransform.LocalPosition;

    public void PushOut(float swelling)
    {
        if (MovingTransform.Exists())
            MovingTransform.LocalPosition = _startPosition + MovingTransform.Forward * (Direction * swelling * Offset);
    }
}
