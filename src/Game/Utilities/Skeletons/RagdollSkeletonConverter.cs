namespace Quorvane.Game.Utilities.Skeletons;

/// <summary>A content tool that carries the pose of one skeleton over to another with matching bone names.</summary>
public sealed class RagdollSkeletonConverter : Component
{
    [Authored]
    internal Transform _fromRagdollRoot = null!;

    [Authored]
    internal Transform _toRagdollRoot = null!;

    [Authored]
    internal CheckType _checkType;

    [Authored]
    internal bool _shouldRename;

    public void ChangeRig()
    {
        var targets = _toRagdollRoot.GetAllInChildren<Transform>();
        foreach (var from in _fromRagdollRoot.GetAllInChildren<Transform>())
        {
            if (targets.Find(target => Matches(from.Name, target.Name)) is not { } to)
                continue;

            to.LocalPosition = from.LocalPosition;
            to.LocalRotation = from.LocalRotation;
            to.LocalScale = from.LocalScale;
            if (_shouldRename)
                to.Name = from.Name;
        }
    }

    /// <summary>Moves the target root's scale into its bones' positions.</summary>
    public void FixScale()
    {
        var scale = _toRagdollRoot.LocalScale.X;
        _toRagdollRoot.LocalScale = Vector3.One;
        foreach (var bone in _toRagdollRoot.GetAllInChildren<Transform>())
            bone.LocalPosition *= scale;
    }

    private bool Matches(string from, string to) =>
        _checkType switch
        {
            CheckType.ContainsInTo => to.Contains(from),
            CheckType.ContainsInFrom => from.Contains(to),
            _ => from == to,
        };
}

/// <summary>How two bone names must relate to count as the same bone.</summary>
public enum CheckType
{
    Equals = 0,
    ContainsInTo = 1,
    ContainsInFrom = 2,
}
