namespace Quorvane.Game.Core.AssetLinks;

/// <summary>A link to one of the catalogue's resources, by its GUID.</summary>
public sealed class ResourceAssetLink : AssetLinkBase
{
    public const string ResourceFolder = "Resources/";

    [Authored]
    public string AssetGuid = "";

    private string? _fullPath;
    private string? _resourcePath;
    private string? _name;

    public override bool IsEmpty => string.IsNullOrEmpty(AssetGuid);
    public bool IsResource => ResourcePath.Length > 0;
    public string FullPath => _fullPath ??= GuidMapper.GuidToAssetPath(AssetGuid);

    /// <summary>The path below the resources folder, without the extension.</summary>
    public string ResourcePath => _resourcePath ??= FindResourcePath();

    /// <summary>The file name without folder and extension.</summary>
    public string Name => _name ??= PathUtils.RemovePathExtension(FullPath).Split('/')[^1];

    public Type AssetType =>
        FullPath.Contains(Catalogue.TemplateExtension, StringComparison.Ordinal) ? typeof(Template) : typeof(Asset);

    /// <summary>A link to the resource that the catalogue holds under this path.</summary>
    public static ResourceAssetLink To(string resourcePath) => new() { AssetGuid = Catalogue.GuidOf(resourcePath) };

    protected override Asset? LoadAsset() => IsResource ? Resources.Load<Asset>(ResourcePath) : null;

    protected override Task<Asset?> LoadAssetAsync() =>
        IsResource ? Resources.LoadAsync<Asset>(ResourcePath) : Task.FromResult<Asset?>(null);

    private string FindResourcePath()
    {
        var folder = FullPath.IndexOf(ResourceFolder, StringComparison.Ordinal);
        return folder < 0 ? "" : PathUtils.RemovePathExtension(FullPath[(folder + ResourceFolder.Length)..]);
    }
}
