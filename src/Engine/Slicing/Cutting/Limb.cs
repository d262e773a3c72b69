using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>A part of a sliceable that moves as one, as it stood when the cut began.</summary>
/// <param name="Root">The object of its body; the sliceable's own for whatever has no body.</param>
/// <param name="FromCutSpace">From the cut's space to the root's.</param>
internal readonly record struct Limb(Transform Root, Matrix4x4 FromCutSpace)
{
    public Body? Body => Root.Get<Body>();
}
