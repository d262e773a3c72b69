using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Skeletons;

/// <summary>Moves a skinned mesh onto another skeleton whose bones have the same names.</summary>
public static class SkinnedMeshRendererUtils
{
    /// <summary>The root and its active descendants by name; the first of a name wins.</summary>
    public static Dictionary<string, Transform> GetBones(Transform skeletonRoot, List<Transform>? ignoredBones = null)
    {
        var bones = new Dictionary<string, Transform>();
        foreach (var bone in skeletonRoot.GetAllInChildren<Transform>())
        {
            if (ignoredBones?.Contains(bone) != true)
                bones.TryAdd(bone.Name, bone);
        }

        return bones;
    }

    /// <summary>Binds the target to the namesakes of the origin's bones, leaving out those that have none.</summary>
    public static void ReplaceBones(
        SkinnedMeshRenderer target,
        SkinnedMeshRenderer origin,
        IReadOnlyDictionary<string, Transform> allBones
    )
    {
        target.Bones = [.. origin.Bones.Select(bone => allBones.GetValueOrDefault(bone.Name)).OfType<Transform>()];
        ReplaceBounds(target, origin);
    }

    public static void ReplaceBounds(SkinnedMeshRenderer target, SkinnedMeshRenderer origin) =>
        target.LocalBounds = origin.LocalBounds;

    /// <summary>The longest edge of the renderer's box in the world.</summary>
    public static float GetMaxSize(Renderer renderer)
    {
        var size = renderer.Bounds.Size;
        return Math.Max(size.X, Math.Max(size.Y, size.Z));
    }
}
