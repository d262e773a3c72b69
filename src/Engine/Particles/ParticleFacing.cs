using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Particles;

/// <summary>How a particle's mesh is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Its XY plane faces the camera.</summary>
    Camera,

    /// <summary>It faces the camera with its +Y along its travel, and grows longer with speed.</summary>
    Travel,

    /// <summary>It turns freely about an axis of its own.</summary>
    Tumbling,

    /// <summary>It is turned as the emitter is.</summary>
    Emitter,
}
