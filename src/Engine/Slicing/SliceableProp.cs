using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Slicing;

/// <summary>A rigid thing whose halves fall freely, even if it stood fixed, and can be cut again.</summary>
public class SliceableProp : Sliceable
{
    /// <summary>Real seconds. The blade is still inside the halves when they appear.</summary>
    private const float RestAfterCut = 0.4f;

    private float _cutTime = float.MinValue;

    /// <summary>Raised on the prop that was cut, not on its halves.</summary>
    public event Action<SliceableProp>? OnSliced;

    /// <summary>How many generations deep it can still be cut. Default 3.</summary>
    [field: Authored]
    public int CutsLeft { get; set; } = 3;

    /// <summary>True once it has been cut, and for its halves.</summary>
    public bool IsSliced { get; private set; }

    protected override bool HasCutsLeft => CutsLeft > 0;

    public override void Slice(Plane plane, int sliceId = 0, Action<SliceResult>? callback = null)
    {
        if (Time.RealNow >= _cutTime + RestAfterCut)
            base.Slice(plane, sliceId, callback);
    }

    protected override void OnSliceFinished(SliceResult result)
    {
        if (!result.Sliced)
            return;

        foreach (var half in result.Halves)
        {
            var prop = half.Require<SliceableProp>();
            (prop.IsSliced, prop.CutsLeft, prop._cutTime) = (true, CutsLeft - 1, Time.RealNow);
            foreach (var body in prop.Parts.Select(part => part.Get<Body>()).OfType<Body>())
                (body.IsKinematic, body.UsesGravity, body.Constraints) = (false, true, BodyConstraints.None);
        }

        IsSliced = true;
        OnSliced?.Invoke(this);
    }
}
