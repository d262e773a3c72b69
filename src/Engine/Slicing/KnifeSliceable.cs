using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing;

/// <summary>A part, with a collider, at which a knife cuts the <see cref="Sliceable"/> above it. Only while enabled.</summary>
public sealed class KnifeSliceable : Component, ITriggerEnterListener
{
    /// <summary>The share of the way from the part's skin to its middle at which the cut passes, so that it never just grazes.</summary>
    private const float Bite = 0.5f;

    public void Slice(Blade knife)
    {
        if (IsActiveAndEnabled && GetInParent<Sliceable>() is { } sliceable)
            sliceable.Slice(knife.PlaneThrough(ContactPoint(knife.Line)), callback: knife.OnCutFinished);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Get<Blade>() is { Enabled: true } knife)
            Slice(knife);
    }

    private Vector3 ContactPoint(Ray blade)
    {
        if (GetInChildren<Collider>() is not { } collider)
            return Transform.Position;

        var middle = collider.Bounds.Centre;
        var onBlade = blade.PointAt(Vector3.Dot(middle - blade.Origin, blade.Direction));
        var onSkin = collider.ClosestPoint(onBlade);
        return onSkin == onBlade ? onBlade : Vector3.Lerp(onSkin, middle, Bite);
    }
}
