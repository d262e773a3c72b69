using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Scenes;

/// <summary>A screen in the catalogue. Its template is named after its class and built when it is first needed.</summary>
public sealed record ScreenEntry(string Name, Func<Template> Template, bool HasUniversalScreen)
{
    private const string Folder = "Screens/";

    public string Path => Folder + Name;

    public ResourceAssetLink Link => LinkTo(Name);

    /// <param name="template">Builds the screen.</param>
    /// <param name="hasUniversalScreen">Whether the currency counters stay on top of it.</param>
    public static ScreenEntry Of<T>(Func<Template> template, bool hasUniversalScreen = false)
        where T : ScreenBase => new(typeof(T).Name, template, hasUniversalScreen);

    public static ResourceAssetLink LinkTo(string screenName) => ResourceAssetLink.To(Folder + screenName);
}
