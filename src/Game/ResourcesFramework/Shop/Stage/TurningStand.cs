namespace Quorvane.Game.ResourcesFramework.Shop.Stage;

/// <summary>Turns what stands on it about its up axis, in real time, so that it keeps turning in the stopped shop.</summary>
public sealed class TurningStand : Component
{
    /// <summary>Degrees a second.</summary>
    [Authored]
    internal float _degreesPerSecond = 40f;

    protected override void OnFrame()
    {
        var euler = Transform.LocalEuler;
        Transform.LocalEuler = euler with { Y = euler.Y + _degreesPerSecond * Time.RealDelta };
    }
}
