namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Spins its object about one axis.</summary>
public sealed class AutoRotationComponent : Component
{
    [Authored]
    internal Vector3 _axis = Vectors.Up;

    [Authored]
    internal float _speed = 50;

    [Authored]
    internal SpaceType _rotateSpace = SpaceType.Local;

    /// <summary>Degrees per second of game time.</summary>
    public float Speed
    {
        get => _speed;
        set => _speed = value;
    }

    protected override void OnFrame() => Transform.Turn(Rotations.AngleAxis(_speed * Time.Delta, _axis), _rotateSpace);
}
