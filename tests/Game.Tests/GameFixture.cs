using Quorvane.Content;
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Utilities.Texts;
using Quorvane.Testing;

namespace Quorvane.Game.Tests;

/// <summary>
/// A run with a <see cref="GameManager"/> that holds the configs a test chooses, and plain versions of the
/// templates that the core managers need. A restart builds them anew on the same saves.
/// </summary>
/// <example><c>using var host = GameFixture.Start(() => [new RateManagerConfig { TestShow = true }]);</c></example>
public static class GameFixture
{
    /// <param name="configs">Found before the few blank ones that every run gets.</param>
    /// <param name="catalogue">Further resources; a singleton template it holds is used in place of the plain one.</param>
    /// <param name="prepare">Runs at every start, before the manager is made: the place to change the device.</param>
    public static TestHost Start(
        Func<IEnumerable<Asset>>? configs = null,
        Catalogue? catalogue = null,
        Action? prepare = null
    )
    {
        catalogue ??= GameContent.Bare();
        AddUnlessPresent(catalogue, () => new GameContainer { _textsSettings = new TextsSettings() });
        AddUnlessPresent(catalogue, () => new GameStateManager());

        return new TestHost(
            catalogue,
            prepare: () =>
            {
                prepare?.Invoke();
                var manager = new GameManager { _gameConfigs = [.. configs?.Invoke() ?? [], .. BlankConfigs()] };
                SceneObject.Spawn(nameof(GameManager)).Add(manager).CreateInitializeEntity();
            }
        );
    }

    private static Asset[] BlankConfigs() =>
        [new CommonGameConfig(), new StatisticsConfig(), new AnalyticsConfig(), new SocialConfig()];

    private static void AddUnlessPresent<T>(Catalogue catalogue, Func<T> create)
        where T : Component
    {
        var name = typeof(T).Name;
        var path = GameContainer.ResourcesPath + name;
        if (!catalogue.ResourcePaths.Contains(path))
            catalogue.Add(path, () => Assets.Template(name, root => root.Add(create())));
    }
}
