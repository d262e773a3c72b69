using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.CallLocks;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Characters.Slicing;

/// <summary>Lets blades cut a body, and its pieces in turn, into ragdolls that bleed paint.</summary>
public sealed class CharacterLocalSlicer : Sliceable
{
    /// <summary>Metres per second. Fresh halves touch all along the cut, and would otherwise burst apart.</summary>
    private const float GentleDepenetrationSpeed = 0.1f;

    private const float GentleSeconds = 1f;

    /// <summary>Real seconds between the cuts of a knife that does not count its strokes.</summary>
    [Authored]
    internal float delayBetweenSlices = 1f;

    /// <summary>How many generations deep this piece can still be cut.</summary>
    [Authored]
    internal int _maxSliceCount = 3;

    [Authored]
    internal EffectSpawner? _bloodEffect;

    /// <summary>The way the blood effect's template points.</summary>
    [Authored]
    internal Vector3 _prefubDirection = Vector3.UnitZ;

    [Authored]
    internal bool _convertToRagdoll = true;

    /// <summary>Keeps the blood at its template's size whatever the scale of its parent.</summary>
    [Authored]
    internal bool _alignPrefSize;

    /// <summary>Real seconds.</summary>
    [Authored]
    internal float _delayBetweenSpawnBlood = 0.1f;

    /// <summary>It has to lie outside the body, which is gone after the cut.</summary>
    [Authored]
    internal Sound3dSfxSource? _sound3dSfxSource;

    [Authored]
    internal MulticallInfo _soundsLockerInfo;

    [Authored]
    internal float _sliceForce;

    private int _sliceId;
    private float _lastSliceTime = float.MinValue;
    private bool _isDead;
    private UnscaledTimer? _delayBleedingTimer;

    public event Action? OnCharacterSlicerDead;

    public EffectSpawner? BloodEffect
    {
        get => _bloodEffect;
        set => _bloodEffect = value;
    }

    public float SliceForce
    {
        get => _sliceForce;
        set => _sliceForce = value;
    }

    public Vector3 SliceDirection { get; set; }

    /// <summary>True once it has been cut, and for its pieces.</summary>
    public bool IsDead
    {
        get => _isDead;
        set
        {
            if (_isDead == value)
                return;

            _isDead = value;
            OnCharacterSlicerDead?.Invoke();
        }
    }

    protected override bool HasCutsLeft => _maxSliceCount != 0;

    public override void Slice(Plane plane, int sliceId = 0, Action<SliceResult>? callback = null)
    {
        var isSameStroke = sliceId == 0 ? Time.RealNow < _lastSliceTime + delayBetweenSlices : sliceId == _sliceId;
        if (isSameStroke || IsBeingCut)
            return;

        (_lastSliceTime, _sliceId) = (Time.RealNow, sliceId);
        base.Slice(plane, sliceId, callback);
    }

    protected override void OnSliceFinished(SliceResult result)
    {
        if (!result.Sliced)
            return;

        foreach (var item in result.MeshItems)
        {
            Bleed(item.NegativeEdges, item.NegativeRenderer);
            Bleed(item.PositiveEdges, item.PositiveRenderer);
        }

        var halves = Array.ConvertAll(result.Halves, half => half.Require<CharacterLocalSlicer>());
        if (_convertToRagdoll && !_isDead)
            Array.ForEach(halves, half => half.GoLimp());

        IsDead = true;
        _maxSliceCount--;
        Array.ForEach(halves, PassOn);

        if (_sound3dSfxSource.Exists() && _soundsLockerInfo.TryPlay())
            _sound3dSfxSource.Play();

        Push(result.NegativeBody, towards: result.PositiveBody);
        Push(result.PositiveBody, towards: result.NegativeBody);
    }

    /// <summary>The bone that moves most of an edge, and the way from the mesh's space to that bone's.</summary>
    private static (Transform Anchor, Matrix4x4 ToAnchor) AnchorOf(CutEdge edge, Renderer renderer)
    {
        if (renderer is not SkinnedMeshRenderer { Mesh: { } mesh } skin)
            return (renderer.Transform, Matrix4x4.Identity);

        var shares = new float[skin.Bones.Length];
        foreach (var weight in edge.BoneWeights)
        {
            for (var slot = 0; slot < BoneWeight.Slots; slot++)
                shares[weight[slot].Bone] += weight[slot].Weight;
        }

        var bone = 0;
        for (var other = 1; other < shares.Length; other++)
        {
            if (shares[other] > shares[bone])
                bone = other;
        }
        return (skin.Bones[bone], mesh.BindPoses[bone]);
    }

    // With the time of this cut, or the blade that is still inside the halves would mince them at once.
    private void PassOn(CharacterLocalSlicer half)
    {
        half.IsDead = _isDead;
        (half._maxSliceCount, half._lastSliceTime, half._sliceId) = (_maxSliceCount, _lastSliceTime, _sliceId);
    }

    private void Push(Body body, Body towards) =>
        body.AddForce(
            ((towards.Position - body.Position).Normalised() + SliceDirection) * _sliceForce,
            ForceMode.Impulse
        );

    private void GoLimp()
    {
        Get<Animator>()?.DestroyNow();
        foreach (var collider in Parts.SelectMany(part => part.Object.GetAll<Collider>()))
            (collider.Enabled, collider.IsTrigger) = (true, false);

        var bodies = Parts.Select(part => part.Get<Body>()).OfType<Body>().ToList();
        var usualSpeeds = bodies.ConvertAll(body => body.MaxDepenetrationSpeed);
        foreach (var body in bodies)
            (body.IsKinematic, body.DetectsCollisions, body.MaxDepenetrationSpeed) = (
                false,
                true,
                GentleDepenetrationSpeed
            );

        this.After(
            GentleSeconds,
            () =>
            {
                foreach (var (body, speed) in bodies.Zip(usualSpeeds))
                    body.MaxDepenetrationSpeed = speed;
            }
        );
    }

    private void Bleed(IReadOnlyList<CutEdge> edges, Renderer? renderer)
    {
        foreach (var edge in edges)
        {
            if (!_bloodEffect.Exists() || _delayBleedingTimer is { IsRunning: true })
                return;

            _delayBleedingTimer = new UnscaledTimer(_delayBetweenSpawnBlood);
            _delayBleedingTimer.Start();
            if (renderer is not null && _bloodEffect.Spawn() is { } blood)
                Place(blood.Effect.Transform, edge, renderer);
        }
    }

    private void Place(Transform blood, CutEdge edge, Renderer renderer)
    {
        var (anchor, toAnchor) = AnchorOf(edge, renderer);
        var middle = edge.Vertices.Aggregate(Vector3.Add) / edge.Vertices.Length;
        blood.SetPose(
            anchor.TransformPoint(Vector3.Transform(middle, toAnchor)),
            anchor.Rotation * Rotations.FromTo(_prefubDirection, Vector3.TransformNormal(edge.Normal, toAnchor))
        );

        var size = _bloodEffect?.Info.SourceEffect?.Transform.LocalScale ?? Vector3.One;
        blood.LocalScale = _alignPrefSize && blood.Parent is { } parent ? size / parent.WorldScale : size;
    }
}
