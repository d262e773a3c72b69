using Quorvane.Content;

namespace Quorvane.Playtest.Gallery;

/// <summary>One picture of the gallery, taken in a run of its own when the set-up returns.</summary>
/// <param name="Name">The file's name, topic first: "weapon-shotgun".</param>
/// <param name="SetUp">Puts things on the stage, and may step frames.</param>
internal sealed record Exhibit(string Name, Action<Stage> SetUp)
{
    /// <summary>The content of the run. One with scenes starts them, and gets no ground or camera from the stage.</summary>
    public Func<Catalogue> Catalogue { get; init; } = GameContent.Bare;

    /// <summary>A copy of the template on the ground, seen from its front left and filling the picture.</summary>
    public static Exhibit Model(string name, Func<Template> template) =>
        new(name, stage => stage.Frame(stage.Stand(template())));

    /// <summary>A picture of the whole game, from a first launch to wherever the set-up takes it.</summary>
    public static Exhibit InGame(string name, Action<Stage> setUp, LaunchOptions? options = null) =>
        new(name, setUp) { Catalogue = () => GameContent.Create(options ?? new LaunchOptions()) };

    public static IEnumerable<Exhibit> All() =>
        typeof(Exhibit)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibitTopic)))
            .SelectMany(type => ((IExhibitTopic)Activator.CreateInstance(type)!).Exhibits)
            .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);

    /// <summary>Sets the exhibit up, has its pictures taken by name, and gives the errors that came of it.</summary>
    public List<string> Show(Action<string> takePicture)
    {
        using var host = new HeadlessHost(Catalogue());
        try
        {
            var stage = new Stage(host, suffix => takePicture($"{Name}-{suffix}"));
            SetUp(stage);
            host.Step();
            takePicture(Name);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
        return [.. host.Errors.Distinct()];
    }
}
