using System.Reflection;

namespace Quorvane.Engine.Scenes;

/// <summary>Builds each named asset once per run, on first use.</summary>
public static class Assets
{
    /// <summary>Every asset that this run has built so far.</summary>
    public static IEnumerable<Asset> Built => Runtime.Get<Shelf>().Entries.Values.Select(entry => entry.Asset);

    /// <summary>How many assets this run has built so far, released ones too: it changes whenever one is built.</summary>
    public static long BuildCount => Runtime.Get<Shelf>().BuildCount;

    /// <summary>The <typeparamref name="T"/> of this name, made by <paramref name="build"/> the first time.</summary>
    /// <exception cref="InvalidOperationException">Another builder has taken the name, or the asset needs itself.</exception>
    public static T Once<T>(string name, Func<T> build)
        where T : Asset
    {
        var shelf = Runtime.Get<Shelf>();
        if (shelf.Find<T>(name, build) is { } known)
            return known;
        if (!shelf.UnderWay.Add((typeof(T), name)))
            throw new InvalidOperationException($"The {typeof(T).Name} \"{name}\" is needed in order to build itself.");

        try
        {
            return shelf.Add(name, build(), build);
        }
        finally
        {
            shelf.UnderWay.Remove((typeof(T), name));
        }
    }

    /// <summary>The same for an asset that is filled in after it is shelved, so that assets may refer to each other.</summary>
    public static T Once<T>(string name, Action<T> fill)
        where T : Asset, new()
    {
        var shelf = Runtime.Get<Shelf>();
        if (shelf.Find<T>(name, fill) is { } known)
            return known;

        var asset = shelf.Add(name, new T(), fill);
        fill(asset);
        return asset;
    }

    /// <summary>The template of this name, whose root <paramref name="fill"/> dresses the first time.</summary>
    public static Template Template(string name, Action<SceneObject> fill) => Template<Transform>(name, fill);

    /// <summary>The same with a special kind of transform on the root.</summary>
    public static Template Template<TTransform>(string name, Action<SceneObject> fill)
        where TTransform : Transform, new()
    {
        var shelf = Runtime.Get<Shelf>();
        if (shelf.Find<Template>(name, fill) is { } known)
            return known;

        var template = shelf.Add(name, new Template(SceneObject.Draft<TTransform>(name)), fill);
        fill(template.Root);
        return template;
    }

    /// <summary>
    /// The template of this name, whose root <paramref name="steps"/> dresses the first time, one step at a time for a
    /// caller that builds it ahead over several frames (<see cref="Scenes.Template.BuildStep"/>). None of the steps runs
    /// in this call; reading the root runs those still to come.
    /// </summary>
    public static Template TemplateInSteps(string name, Func<SceneObject, IEnumerable<Action>> steps)
    {
        var shelf = Runtime.Get<Shelf>();
        if (shelf.Find<Template>(name, steps) is { } known)
            return known;

        var root = SceneObject.Draft<Transform>(name);
        return shelf.Add(name, new Template(root, steps(root)), steps);
    }

    /// <summary>Lets go of an asset; the next request for it builds it anew.</summary>
    public static void Release<T>(T asset)
        where T : Asset => Runtime.Get<Shelf>().Entries.Remove((asset.GetType(), asset.Name));

    private sealed class Shelf
    {
        public Dictionary<(Type, string), (Asset Asset, MethodInfo Builder)> Entries { get; } = [];

        public HashSet<(Type, string)> UnderWay { get; } = [];

        public long BuildCount { get; private set; }

        public T? Find<T>(string name, Delegate builder)
            where T : Asset
        {
            if (!Entries.TryGetValue((typeof(T), name), out var entry))
                return null;
            return entry.Builder == builder.Method
                ? (T)entry.Asset
                : throw new InvalidOperationException($"Two builders make a {typeof(T).Name} named \"{name}\".");
        }

        public T Add<T>(string name, T asset, Delegate builder)
            where T : Asset
        {
            asset.Name = name;
            Entries.Add((typeof(T), name), (asset, builder.Method));
            BuildCount++;
            return asset;
        }
    }
}
