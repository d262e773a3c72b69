namespace Quorvane.Engine.Puppets;

/// <summary>Whether a puppet's muscles work.</summary>
public enum PuppetState
{
    Alive = 0,

    /// <summary>Limp.</summary>
    Dead = 1,

    /// <summary>Stiff where it is.</summary>
    Frozen = 2,
}
