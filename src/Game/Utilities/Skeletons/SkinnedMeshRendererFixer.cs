using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Skeletons;

/// <summary>A content tool that fits a skinned mesh made for one skeleton to another.</summary>
public sealed class SkinnedMeshRendererFixer : Component
{
    [Authored]
    internal Transform _skeletonRoot = null!;

    [Authored]
    internal SkinnedMeshRenderer _targetRenderer = null!;

    [Authored]
    internal SkinnedMeshRenderer _originRenderer = null!;

    [Authored]
    internal List<Transform> _ignoredBones = [];

    private Dictionary<string, Transform>? _allBones;

    public IReadOnlyDictionary<string, Transform> AllBones =>
        _allBones ??= SkinnedMeshRendererUtils.GetBones(_skeletonRoot, _ignoredBones);

    public void Fix()
    {
        _targetRenderer.Mesh = _originRenderer.Mesh;
        SkinnedMeshRendererUtils.ReplaceBones(_targetRenderer, _originRenderer, AllBones);
        _targetRenderer.RootBone = _skeletonRoot;
    }

    public void FixBounds() => SkinnedMeshRendererUtils.ReplaceBounds(_targetRenderer, _originRenderer);

    /// <summary>Swaps each bone for its last namesake under the root. One that has none is left missing.</summary>
    public void ReplaceRootBone()
    {
        var skeleton = _skeletonRoot.GetAllInChildren<Transform>();
        _targetRenderer.Bones = Array.ConvertAll(
            _targetRenderer.Bones,
            bone => skeleton.FindLast(other => other.Name == bone?.Name)!
        );
    }
}
