/*
 * Checks how asset links are resolved: the parsing of the GUID table, the trimming of paths to
 * resource names, and the loading of a link. The first two are pure string functions fed from
 * inline rows. The last test builds a host with a small catalogue and follows links through
 * loading, events and callbacks.
 */
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class AssetLinkTests
{
    private const string Guid = "0123456789abcdef0123456789abcdef";

    [Theory]
    [InlineData("", "")]
    [InlineData("Assets/Game/Resources/Screens/WinScreen.template", "Assets/Game/Resources/Screens/WinScreen.template")]
    [InlineData(
        "Assets/Game/Resources/Screens/WinScreen.template\r",
        "Assets/Game/Resources/Screens/WinScreen.template\r"
    )]
    public void A_table_line_is_a_guid_and_then_the_whole_rest_as_the_path(string path, string expected)
    {
        // With an empty path the line is the bare GUID and maps to an empty string. The second
        // line feed adds a blank line, which the parser has to get over.
        var table = GuidMapper.Parse($"{Guid}{path}\n\n");

        Assert.Equal(expected, table[Guid]);
    }

    [Theory]
    [InlineData("Screens/WinScreen.template", "Screens/WinScreen")]
    [InlineData("Screens/WinScreen.template\r", "Screens/WinScreen")]
    [InlineData("Screens/Win.Screen.template", "Screens/Win.Screen")]
    [InlineData(".hidden", "")]
    [InlineData("Screens/WinScreen", "")]
    [InlineData("Screens.", "")]
    [InlineData("a", "")]
    public void A_path_loses_its_extension_or_gives_nothing_without_one(string path, string expected) =>
        Assert.Equal(expected, PathUtils.RemovePathExtension(path));

    [Fact]
    public void A_link_loads_once_and_a_link_to_nothing_loads_nothing_without_throwing()
    {
        using var host = new TestHost(
            new Catalogue()
                .Add("Screens/Plain", () => Assets.Once("Plain", () => new TextAsset("plain")))
                .Add("Screens/Tree", () => Assets.Template("Tree", root => root.Add<Marker>()))
        );
        var tree = ResourceAssetLink.To("Screens/Tree");
        var plain = ResourceAssetLink.To("Screens/Plain");
        // No asset in the catalogue answers to this GUID.
        var nowhere = new ResourceAssetLink { AssetGuid = Guid };
        List<string> heard = [];
        tree.OnLoaded += () => heard.Add("loaded");
        nowhere.OnLoaded += () => heard.Add("nowhere loaded");

        // Asking for the asset is what loads it, so "loaded" is heard here. LoadAsync then finds
        // it loaded and just calls back, without raising OnLoaded again.
        Assert.NotNull(tree.GetLoadedAssetAs<Marker>());
        tree.LoadAsync(() => heard.Add("called back"));

        Assert.Equal(["loaded", "called back"], heard);
        Assert.Equal(("Tree", "Plain"), (tree.Name, plain.Name));
        Assert.Null(plain.GetLoadedAssetAs<Marker>());
        // This read makes the failed attempt, and OnLoaded is still raised for it, as the next
        // line shows.
        Assert.Null(nowhere.LoadedAsset);
        Assert.Equal(["loaded", "called back", "nowhere loaded"], heard);
        Assert.False(nowhere.IsResource || nowhere.IsLoaded);
    }

    private sealed class Marker : Component;
}
