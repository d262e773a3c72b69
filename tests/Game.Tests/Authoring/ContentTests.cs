/*
 * Builds the game's authored content without playing it and checks that it is wired. One test
 * passes scenes, resources and builder-made assets to a single ContentAudit, which gathers faults
 * until one assertion reads them at the end. Another ties the name of each listed screen to its
 * template and to a class in its component's inheritance chain. The last feeds the audit a small
 * tree with known faults, which shows that an empty fault list means something. Each test keeps a
 * TestHost alive for its whole length.
 */
using System.Reflection;
using Quorvane.Content;
using Quorvane.Content.Scenes;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Authoring;

public sealed class ContentTests
{
    [Fact]
    public void Every_scene_template_and_asset_builds_and_is_wired()
    {
        using var host = new TestHost(GameContent.WithoutScenes());
        var audit = new ContentAudit();
        // Both option sets feed the same audit, so a fault in content that only one of them brings
        // in still reaches the assertion.
        foreach (
            var options in new[]
            {
                new LaunchOptions { HasDevMenu = true },
                new LaunchOptions { ShowsExamples = true },
            }
        )
        {
            var catalogue = GameContent.Create(options);
            for (var index = 0; index < catalogue.SceneCount; index++)
            {
                var (name, build) = catalogue.SceneAt(index);
                audit.InspectScene(name, build());
            }
            foreach (var path in catalogue.ResourcePaths)
                audit.Inspect(ResourceAssetLink.To(path), path);
        }
        // The builders are static and take no arguments, hence the two nulls. Their results are
        // dropped because the next loop reads Assets.Built.
        foreach (var builder in AssetBuilders())
            builder.Invoke(null, null);
        // Looping over a copy keeps the enumeration valid if an inspection builds a further asset.
        foreach (var asset in Assets.Built.ToList())
            audit.Inspect(asset, asset.Name);

        Assert.True(audit.Faults.Count == 0, string.Join('\n', audit.Faults));
    }

    [Fact]
    public void Every_listed_screen_is_named_after_its_class()
    {
        using var host = new TestHost(GameContent.WithoutScenes());

        Assert.All(
            ScreenList.Startup.Concat(ScreenList.Main).Concat(Content.Examples.ExampleScene.Screens),
            screen =>
            {
                Assert.Equal(screen.Name, screen.Template().Name);
                // A game's own screen may stand in for the framework's, and be asked for by the framework's name.
                Assert.Contains(screen.Name, ClassNames(screen.Template().Require<ScreenBase>().GetType()));
            }
        );
    }

    /// <summary>
    /// Yields the type's own name, then each base's up to Object; a null type yields nothing.
    /// </summary>
    private static IEnumerable<string> ClassNames(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type.Name;
    }

    [Fact]
    public void The_audit_finds_unset_references_shared_pool_names_and_dead_links()
    {
        using var host = new TestHost(GameContent.Bare());
        var root = new SceneObject("Crate");
        root.AddChild("Lid")
            .Add(new Faulty { _others = [new SceneObject("Crate"), null!], _link = ResourceAssetLink.To("Nowhere") });
        var audit = new ContentAudit();

        audit.Inspect(root, "the crate");

        // The comparison is ordered, and the lines stand in text order, not field order: _link
        // comes first although it is declared last.
        Assert.Equal(
            [
                "Crate/Lid: Faulty._link is a dead link",
                "Crate/Lid: Faulty._others[1] is not set",
                "Crate/Lid: Faulty._required is not set",
                "Two trees share the pool name Crate; one is Crate/Lid: Faulty._others[0]",
            ],
            audit.Faults
        );
    }

    /// <summary>Also reaches what no scene or resource refers to.</summary>
    private static IEnumerable<MethodInfo> AssetBuilders() =>
        typeof(GameContent)
            .Assembly.ExportedTypes.SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => !method.ContainsGenericParameters && method.GetParameters().Length == 0)
            .Where(method => method.ReturnType.IsAssignableTo(typeof(Asset)));

    private sealed class Faulty : Component
    {
        [Authored]
        internal Transform _required = null!;

        /// <summary>
        /// Null like _required, but declared nullable, so the expected list has no line for it.
        /// </summary>
        [Authored]
        internal Transform? _optional = null;

        [Authored]
        internal List<SceneObject> _others = [];

        [Authored]
        internal ResourceAssetLink _link = new();
    }
}
