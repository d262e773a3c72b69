namespace Quorvane.Engine.Physics;

/// <summary>How a push is measured.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for one physics step.</summary>
    Force,

    /// <summary>Newton seconds, at once.</summary>
    Impulse,

    /// <summary>Metres per second, at once, whatever the mass.</summary>
    VelocityChange,
}
