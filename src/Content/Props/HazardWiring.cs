using Quorvane.Engine.Physics;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Content.Props;

/// <summary>What every hazard's object is made of.</summary>
internal static class HazardWiring
{
    /// <summary>Puts the whole tree on the layer that shots set off, under one body that does not move by itself.</summary>
    public static Body MakeHazard(this SceneObject root)
    {
        foreach (var part in root.GetAllInChildren<Transform>(includeInactive: true))
            part.Object.Layer = LayersNames.Obstacle.Layer;
        return root.Add(new Body { IsKinematic = true });
    }

    /// <summary>A child on the hazard's layer.</summary>
    public static SceneObject AddPart(this SceneObject parent, string name, Vector3 at = default)
    {
        var part = parent.AddChild(name, at);
        part.Layer = LayersNames.Obstacle.Layer;
        return part;
    }
}
