using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Characters.Slicing;

/// <summary>A weapon's blade, which can throw what it cuts away from whoever wields it.</summary>
public sealed class KnifeBodySlicer : Blade
{
    [Authored]
    internal bool _useForce;

    /// <summary>Y is the share of the force that lifts; Z is added to the share that pushes away.</summary>
    [Authored]
    internal Vector3 _additionalDirectionForce;

    [Authored]
    internal float _force;

    /// <summary>A knife that pushes needs it.</summary>
    [Authored]
    internal WeaponBase? _weapon;

    public bool UseForce => _useForce;
    public Vector3 AdditionalDirectionForce => _additionalDirectionForce;
    public float Force => _force;
    public Transform? CharacterTransform => _weapon?.CharacterOwner.IfExists()?.MainTransform;

    protected override void OnCutFinished(SliceResult result)
    {
        if (!result.Sliced || !_useForce || CharacterTransform is not { } wielder)
            return;

        Throw(result.NegativeBody, wielder.Position);
        Throw(result.PositiveBody, wielder.Position);
    }

    private void Throw(Body half, Vector3 from)
    {
        var away = (half.Position - from).Normalised() with { Y = 0 };
        var direction = away * (1 + _additionalDirectionForce.Z) + Vectors.Up * _additionalDirectionForce.Y;
        half.AddForce(direction * _force, ForceMode.Impulse);
    }
}
