using Quorvane.Game.Levels.Locations;

namespace Quorvane.Content.Scenery;

/// <summary>The look of one location: its sky, its light, and what its courses are built of and stand among.</summary>
public abstract class Theme
{
    /// <summary>The location's name, picture, sky, ambient light and fog, with no levels yet.</summary>
    public abstract CommonLocationInfo Describe();

    /// <summary>Puts everything that is only looked at under <paramref name="root"/>. The seed tells one level from another.</summary>
    public void Dress(SceneObject root, Course course, int seed)
    {
        foreach (var step in DressInSteps(root, course, seed))
            step();
    }

    /// <summary>
    /// The same as steps that are run in order, each of which may fall in a frame of its own. Nothing is put up until
    /// the first runs.
    /// </summary>
    public abstract IEnumerable<Action> DressInSteps(SceneObject root, Course course, int seed);
}
