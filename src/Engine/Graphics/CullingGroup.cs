namespace Quorvane.Engine.Graphics;

/// <summary>Sorts spheres into bands by their distance from a point, once a frame while its camera is on.</summary>
public sealed class CullingGroup : IDisposable
{
    private const int NoBand = -1;

    private int[] _bands = [];

    public CullingGroup() => Runtime.Get<Groups>().All.Add(this);

    /// <summary>Gives a sphere's index and its new band. New spheres are all reported.</summary>
    public event Action<int, int>? BandChanged;

    public Camera? TargetCamera { get; set; }

    public Vector3 ReferencePoint { get; set; }

    /// <summary>Rising limits: band 0 is nearer than the first, and the last band lies beyond them all.</summary>
    public float[] Distances { get; set; } = [];

    /// <summary>The array is not copied, so its spheres may be moved in place.</summary>
    public BoundingSphere[] Spheres
    {
        get;
        set
        {
            field = value;
            _bands = [.. value.Select(_ => NoBand)];
        }
    } = [];

    public void Dispose() => Runtime.Get<Groups>().All.Remove(this);

    private void Update()
    {
        if (TargetCamera is not { IsActiveAndEnabled: true })
            return;

        for (var i = 0; i < Spheres.Length; i++)
        {
            var band = BandOf(Spheres[i]);
            if (band == _bands[i])
                continue;

            _bands[i] = band;
            BandChanged?.Invoke(i, band);
        }
    }

    private int BandOf(BoundingSphere sphere)
    {
        var distance = Vector3.Distance(ReferencePoint, sphere.Centre) - sphere.Radius;
        var band = 0;
        while (band < Distances.Length && distance >= Distances[band])
            band++;
        return band;
    }

    private sealed class Groups : IFrameSystem
    {
        public List<CullingGroup> All { get; } = [];

        public FramePhase Phase => FramePhase.Effects;

        public void Update()
        {
            for (var i = 0; i < All.Count; i++)
                All[i].Update();
        }
    }
}

/// <summary>A ball around something, in world space.</summary>
public record struct BoundingSphere(Vector3 Centre, float Radius);
