/*
 * Feeds the bounding spheres of registered entities to an engine culling group and passes the
 * distance bands it reports on to those entities. AddData and Remove edit two parallel lists, and
 * RefreshSpheres copies the spheres to an array and hands that to the group. Once Initialize has
 * registered it, CustomUpdate follows the target and moves the spheres of dynamic entries in the
 * array. Dispose unregisters the update and empties the lists.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Utilities.Culling;

/// <summary>Tells many entities how far they are from a target. Whoever places one must initialise it.</summary>
public class CustomCullingGroupBase : Component, IDisposable
{
    [Authored]
    internal FrameUpdateType _updateType = FrameUpdateType.Default;

    /// <summary>The rising limits of the distance bands.</summary>
    [Authored]
    internal float[] _distances = [];

    /// <summary>
    /// Runs parallel to _currentInfos: the same index means the same object in both, so they must
    /// change together.
    /// </summary>
    private readonly List<BoundingSphere> _boundingSpheres = [];
    private readonly List<CullingDataInfo> _currentInfos = [];
    private BoundingSphere[] _boundingSpheresArray = [];
    private CullingGroup? _localCullingGroup;
    private Transform? _target;

    public virtual void Initialize(Camera targetCamera, Transform target)
    {
        _localCullingGroup = new CullingGroup { Distances = _distances, TargetCamera = targetCamera };
        _localCullingGroup.BandChanged += TellEntity;
        MainGameUpdater.Instance.AddUpdater(_updateType, CustomUpdate);
        SetTarget(target);
        // Comes last so that entries added before initialisation reach the new group.
        RefreshSpheres();
    }

    public void SetTarget(Transform target)
    {
        _target = target;
        _localCullingGroup?.ReferencePoint = target.Position;
    }

    /// <summary>Takes effect at the next <see cref="RefreshSpheres"/>, as removing does.</summary>
    public virtual void AddData(CullingDataInfo info)
    {
        _currentInfos.Add(info);
        _boundingSpheres.Add(new BoundingSphere(info.Transform.Position, info.Radius));
    }

    public virtual void Remove(CullingDataInfo info)
    {
        // Records compare by value, so an equal info finds its entry too; an unknown one is
        // ignored.
        var index = _currentInfos.IndexOf(info);
        if (index < 0)
            return;

        _currentInfos.RemoveAt(index);
        _boundingSpheres.RemoveAt(index);
    }

    public virtual void RefreshSpheres()
    {
        _boundingSpheresArray = [.. _boundingSpheres];
        _localCullingGroup?.Spheres = _boundingSpheresArray;
    }

    public virtual void CustomUpdate()
    {
        // The group is given a point and not the transform, so a moving target has to be handed
        // over again.
        if (_target.Exists())
            SetTarget(_target);

        // Indexes the array by list position, which holds only if RefreshSpheres has run since the
        // last add or removal.
        for (var i = 0; i < _currentInfos.Count; i++)
        {
            if (_currentInfos[i].IsDynamic)
                _boundingSpheresArray[i].Centre = _currentInfos[i].Transform.Position;
        }
    }

    public void Dispose()
    {
        if (_localCullingGroup is null)
            return;

        _localCullingGroup.Dispose();
        _localCullingGroup = null;
        _boundingSpheres.Clear();
        _currentInfos.Clear();
        _boundingSpheresArray = [];
        MainGameUpdater.Instance.RemoveUpdater(_updateType, CustomUpdate);
        GC.SuppressFinalize(this);
    }

    protected override void OnDestroyed() => Dispose();

    private void TellEntity(int index, int band)
    {
        // After a removal the group has more spheres than there are entries until the next
        // refresh, so an index past the end is dropped.
        if (index < _currentInfos.Count)
            _currentInfos[index].Entity.IfExists()?.SetDistanceIndex(band);
    }
}
