using System.Security.Cryptography;
using System.Text;

namespace Quorvane.Engine.Scenes;

/// <summary>What the game can load by name: its scenes, its resources and its layers. It holds builders, not assets.</summary>
public sealed class Catalogue
{
    public const string TemplateExtension = ".template";
    public const string AssetExtension = ".asset";

    private const int GuidBytes = 16;

    private readonly Dictionary<string, (Func<Asset> Build, bool IsTemplate)> _resources = [];
    private readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> _scenes = [];

    /// <summary>The names of layers 0, 1, 2 and so on.</summary>
    public IReadOnlyList<string> LayerNames { get; init; } = ["Default"];

    /// <summary>Runs as each run begins, before any scene: the place for what holds in all of them.</summary>
    public Action? SetUp { get; init; }

    public IEnumerable<string> ResourcePaths => _resources.Keys;

    public int SceneCount => _scenes.Count;

    /// <summary>The lasting identity of a resource path: 32 hexadecimal digits.</summary>
    public static string GuidOf(string resourcePath) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(resourcePath)), 0, GuidBytes);

    /// <summary>Adds a resource. The builder is asked on every load, so it should come from <see cref="Assets"/>.</summary>
    public Catalogue Add<T>(string path, Func<T> build)
        where T : Asset
    {
        _resources.Add(path, (build, typeof(T) == typeof(Template)));
        return this;
    }

    /// <summary>Adds the next scene; the builder gives its root objects as drafts.</summary>
    public Catalogue AddScene(string name, Func<IEnumerable<SceneObject>> build)
    {
        _scenes.Add((name, build));
        return this;
    }

    /// <summary>One line for each resource: its GUID, then its project path.</summary>
    public string GuidTable() =>
        string.Concat(
            _resources.Select(resource =>
                $"{GuidOf(resource.Key)}Assets/Resources/{resource.Key}"
                + $"{(resource.Value.IsTemplate ? TemplateExtension : AssetExtension)}\n"
            )
        );

    public (string Name, Func<IEnumerable<SceneObject>> Build) SceneAt(int index) => _scenes[index];

    internal Asset? Build(string path) => _resources.TryGetValue(path, out var resource) ? resource.Build() : null;
}
