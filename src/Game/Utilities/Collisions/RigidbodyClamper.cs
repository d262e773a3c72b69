using Quorvane.Engine.Physics;

namespace Quorvane.Game.Utilities.Collisions;

/// <summary>Keeps a body's speed and spin within limits.</summary>
public sealed class RigidbodyClamper : Component
{
    [Authored]
    internal List<ClampInfo> _clampInfos = [];

    [Authored]
    internal Body? _rigidbody;

    public enum ClampType
    {
        None = 0,
        Velocity = 1,
        AngularVelocity = 2,
    }

    public void SetClampVelocity(float value) => SetClampValue(value, ClampType.Velocity);

    public void SetClampAngularVelocity(float value) => SetClampValue(value, ClampType.AngularVelocity);

    protected override void OnPhysicsStep()
    {
        if (!_rigidbody.Exists())
        {
            Enabled = false;
            return;
        }

        // Written only when over the limit, since a write wakes a body that has come to rest.
        foreach (var (type, limit) in _clampInfos)
        {
            if (type == ClampType.Velocity && _rigidbody.Velocity.Length() > limit)
                _rigidbody.Velocity = _rigidbody.Velocity.ClampLength(limit);
            else if (type == ClampType.AngularVelocity && _rigidbody.AngularVelocity.Length() > limit)
                _rigidbody.AngularVelocity = _rigidbody.AngularVelocity.ClampLength(limit);
        }
    }

    private void SetClampValue(float value, ClampType type)
    {
        for (var i = 0; i < _clampInfos.Count; i++)
        {
            if (_clampInfos[i].Type == type)
                _clampInfos[i] = new ClampInfo(type, value);
        }
    }

    /// <summary>A limit in metres or radians per second.</summary>
    public readonly record struct ClampInfo(ClampType Type, float MaxValue);
}
