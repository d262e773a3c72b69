/*
 * Translates between layer names, indices and masks through the engine's layer table, sets the
 * layer of a whole object tree, and uses a masked ray to place objects on the ground.
 */
using Quorvane.Engine.Physics;

namespace Quorvane.Game.Utilities.Collisions;

/// <summary>Layers by name, and objects by layer.</summary>
public static class LayerUtills
{
    public static int GetLayer(string layerName) => Layers.IndexOf(layerName);

    public static string GetLayer(int layerIndex) => Layers.NameOf(layerIndex);

    public static LayerMask GetLayerMask(params ReadOnlySpan<string> layerNames) => LayerMask.Of(layerNames);

    public static void SetLayerRecursively(this SceneObject obj, int layerNumber)
    {
        obj.Layer = layerNumber;
        foreach (var child in obj.Transform.Children)
            child.Object.SetLayerRecursively(layerNumber);
    }

    /// <summary>
    /// Keeps only the low bits of the index: with a Count of 32, layer 33 is tested as 1.
    /// </summary>
    public static bool Contains(LayerMask mask, int layer) => mask.Contains(layer & (Layers.Count - 1));

    /// <summary>Puts the target just above the ground under a point, if there is any.</summary>
    public static void LocateToNearestLayer(Transform target, Vector3 point, LayerMask mask)
    {
        const float Reach = 100;
        const float Clearance = 0.1f;
        // Starts above the point, so ground slightly higher than it is found too. Ground at 2 puts
        // the target at 2.1; without a hit it stays where it is.
        if (Casts.Ray(new Ray(point + Vectors.Up, Vectors.Down), out var hit, Reach, mask))
            target.Position = point with { Y = hit.Point.Y + Clearance };
    }
}
