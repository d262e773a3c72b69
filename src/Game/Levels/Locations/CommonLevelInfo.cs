using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Levels.Locations;

/// <summary>A level's entry in its location.</summary>
public sealed class CommonLevelInfo
{
    /// <summary>From 1, over all locations; see <see cref="CommonLocationsSettings.Refresh"/>.</summary>
    [Authored]
    public int Number;

    /// <summary>The key of the level's saved results.</summary>
    [Authored]
    public string Name = "";

    [Authored]
    public string Type = LevelTypes.Normal;

    [Authored]
    public ResourceAssetLink LevelTemplateAsset = new();

    [Authored]
    internal CommonLevelInfoImpl? _levelInfoImpl;

    /// <summary>The level on its template.</summary>
    /// <exception cref="InvalidOperationException">The link leads to no level.</exception>
    public CommonLevel Load() =>
        LevelTemplateAsset.GetLoadedAssetAs<CommonLevel>()
        ?? throw new InvalidOperationException($"The level \"{Name}\" has no template.");

    /// <summary>The level on its template, which is built a step a frame if it is not built yet.</summary>
    /// <exception cref="InvalidOperationException">The link leads to no level.</exception>
    public async Task<CommonLevel> LoadAsync()
    {
        await LevelTemplateAsset.LoadAsyncTask();
        if (LevelTemplateAsset.LoadedAsset is Template template)
            await template.BuildOverFrames();
        return Load();
    }

    public void Dispose() => LevelTemplateAsset.Dispose();

    public T? GetInfoImpl<T>()
        where T : CommonLevelInfoImpl => _levelInfoImpl as T;
}
