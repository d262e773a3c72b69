using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.ResourcesFramework.SuccessMarkers;

/// <summary>A needle that turns between two angles.</summary>
public sealed class RotationSuccessfulActionUiController : SuccessfulActionUiController
{
    [Authored]
    internal MinMaxFloat _angles;

    public override float CurrentRatio => _angles.RatioByValue(CurrentValue, 1);

    /// <summary>Degrees, read back on the turn nearest to the scale, so that a scale may cross 0.</summary>
    public override float CurrentValue
    {
        get
        {
            var middle = _angles.ValueByRatio(0.5f);
            return middle + Scalar.DeltaAngle(middle, _movingTransform.LocalEuler.Z);
        }
        set => _movingTransform.LocalEuler = _movingTransform.LocalEuler.SetZ(value);
    }

    public override void ApplyRatio(float ratio) => CurrentValue = _angles.ValueByRatio(ratio);
}
