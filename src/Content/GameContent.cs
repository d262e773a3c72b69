using Quorvane.Content.Levels;
using Quorvane.Content.Scenes;
using Quorvane.Content.Settings;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Content;

/// <summary>Everything the game can load, gathered into the catalogue that a host runs.</summary>
public static class GameContent
{
    /// <summary>The game's physics layers, then those that only cameras tell apart.</summary>
    public static IReadOnlyList<string> LayerNames { get; } =
    [
        "Default",
        "Character",
        "Ragdoll",
        "Ground",
        "Trigger",
        "Breakable",
        "NoCollision",
        "Obstacle",
        "Armor",
        "Player",
        "UI",
        "Shop",
    ];

    /// <summary>The layers and nothing else: a world for one piece to be tried in.</summary>
    public static Catalogue Bare() => new() { LayerNames = LayerNames, SetUp = PhysicsSetup.Apply };

    public static Catalogue Create(LaunchOptions options)
    {
        CodeWarmer.Start(typeof(GameContent).Assembly, typeof(Game.Levels.LevelBase).Assembly);
        var catalogue = WithoutScenes().AddScene(LoadingScene.Name, LoadingScene.Build);
        return options.ShowsExamples
            ? Examples.ExampleScene.AddTo(catalogue)
            : catalogue.AddScene(MainScene.Name, () => MainScene.Build(options));
    }

    /// <summary>Every resource of the game, for a test or a picture that sets its own stage.</summary>
    public static Catalogue WithoutScenes()
    {
        var catalogue = Bare()
            .AddManager<GameStateManager>(() => Managers.States)
            .AddManager<GameContainer>(() => Managers.Container)
            .AddManager<DeepLinkHandler>(() => Managers.DeepLinks)
            .AddManager<MusicAudioSystem>(() => AudioSetup.MusicSystem)
            .AddManager<SfxAudioSystem>(() => AudioSetup.SfxSystem)
            .Add(WeaponSettings.AssetName, () => WeaponSetup.Settings)
            .Add(CurvesStorage.AssetName, () => CoreSetup.Curves);

        Campaign.AddTo(catalogue);
        var screens = ScreenList.Startup.Concat(ScreenList.Main).Append(ScreenList.FpsCounter);
        foreach (var screen in screens.Concat(Examples.ExampleScene.Screens))
            catalogue.Add(screen.Path, screen.Template);
        return catalogue.Add(Examples.ExampleIdlerLevel.Path, () => Examples.ExampleIdlerLevel.Template);
    }

    /// <summary>A manager's template lies under the name of the class whose <c>Instance</c> is asked for.</summary>
    private static Catalogue AddManager<T>(this Catalogue catalogue, Func<Template> template) =>
        catalogue.Add(GameContainer.ResourcesPath + typeof(T).Name, template);
}
