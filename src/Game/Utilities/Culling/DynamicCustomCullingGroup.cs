/*
 * Notes that entries were added or removed and rebuilds the spheres once at the next CustomUpdate,
 * however many changes came before it.
 */
namespace Quorvane.Game.Utilities.Culling;

/// <summary>A culling group whose entries may come and go at any time.</summary>
public sealed class DynamicCustomCullingGroup : CustomCullingGroupBase
{
    private bool _isChanged;

    public override void AddData(CullingDataInfo info)
    {
        _isChanged = true;
        base.AddData(info);
    }

    public override void Remove(CullingDataInfo info)
    {
        _isChanged = true;
        base.Remove(info);
    }

    public override void RefreshSpheres()
    {
        _isChanged = false;
        base.RefreshSpheres();
    }

    public override void CustomUpdate()
    {
        if (_isChanged)
            RefreshSpheres();
        // Must follow the refresh, which brings back the positions from when entries were added;
        // this moves the dynamic ones on.
        base.CustomUpdate();
    }
}
