namespace Quorvane.Game.Features.Wheel;

/// <summary>One slice of a wheel, laid out by the wheel.</summary>
public abstract class BaseWheelSlice<TC> : Component
    where TC : BaseWheelSliceConfiguration
{
    public abstract void Initialize(TC config, int wheelIndex);
}
