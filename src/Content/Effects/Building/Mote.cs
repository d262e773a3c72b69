using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects.Building;

/// <summary>A kind of particle: how it looks, how it is turned, and how it grows and goes.</summary>
/// <param name="Mesh">About one unit across.</param>
/// <param name="SizeOverLife">Serves unless an effect has its own.</param>
internal sealed record Mote(Mesh Mesh, Material Material, ParticleFacing Facing, float[] SizeOverLife)
{
    /// <summary>Whether each is born at an angle of its own.</summary>
    public bool IsScattered { get; init; } = true;
}
