using Quorvane.Engine.Physics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Levels.Props;

/// <summary>Gives a loose prop a puff and a thud when it hits something.</summary>
public sealed class ObjectCollisionEffect : Component, IContactListener
{
    [Authored]
    internal Body _rigidbody = null!;

    [Authored]
    internal CollisionEffectSettings _effectSettings = null!;

    /// <summary>0 or less means any speed.</summary>
    [Authored]
    internal float _minVelocityForSpawnEffect = -1;

    /// <summary>Real seconds in which a new prop may settle unheard.</summary>
    [Authored]
    internal float _timeFromAwakeToPlayCollisionEffects = 2;

    private float _awakeTime;

    public void OnContact(Contact contact)
    {
        var isSettling = Time.RealNow - _awakeTime < _timeFromAwakeToPlayCollisionEffects;
        if (isSettling || _rigidbody.Velocity.Length() < _minVelocityForSpawnEffect)
            return;

        foreach (var info in _effectSettings.CollisionEffects)
        {
            if (!info.LayerMask.Contains(contact.Object.Layer))
                continue;

            var spawned = info.Effect.Spawn(Transform);
            SfxAudioSystem.Instance.Play(info.SoundName);
            spawned?.Effect?.Transform.SetPose(contact.Point, Rotations.Look(-contact.Normal));
            return;
        }
    }

    protected override void OnCreated() => _awakeTime = Time.RealNow;
}
