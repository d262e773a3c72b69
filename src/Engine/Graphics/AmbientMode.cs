namespace Quorvane.Engine.Graphics;

/// <summary>Where the light in the shade comes from.</summary>
public enum AmbientMode
{
    /// <summary>The sky's own colours, times the ambient intensity.</summary>
    Skybox = 0,

    /// <summary>A colour each from above, from the sides and from below.</summary>
    Trilight = 1,

    /// <summary>One colour from everywhere.</summary>
    Flat = 3,

    /// <summary>The three colours as they were last set.</summary>
    Custom = 4,
}
