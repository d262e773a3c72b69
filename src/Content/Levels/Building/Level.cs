using Quorvane.Content.Characters;
using Quorvane.Content.Modelling;
using Quorvane.Content.Scenery;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Analytics;
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Ui.Markers;

namespace Quorvane.Content.Levels.Building;

/// <summary>A level as its location lists it: its kind, and the script that builds it when it is first played.</summary>
public sealed record Level(string Type, string GameMode, Action<LevelBuilder> Script)
{
    /// <summary>Waiting enemies further off than this stand frozen.</summary>
    private const float LivelyDistance = 45;

    /// <summary>
    /// What a waiting enemy can stand hidden behind: the course with its ledges, hazards and loose props. Breakables
    /// are left out, since glass is among them.
    /// </summary>
    private static LayerMask Cover =>
        LayersNames.Ground.LayerMask | LayersNames.Obstacle.LayerMask | LayersNames.Default.LayerMask;

    public static Level Classic(Action<LevelBuilder> script) => Played(LevelTypes.Normal, script);

    public static Level Boss(Action<LevelBuilder> script) => Played(LevelTypes.Boss, script);

    /// <summary>One that cannot be lost.</summary>
    public static Level Bonus(Action<LevelBuilder> script) => Played(LevelTypes.Bonus, script);

    /// <summary>Played with the sword.</summary>
    public static Level Sword(Action<LevelBuilder> script) => new(LevelTypes.Sword, LevelBase.SwordMode, script);

    /// <summary>Opens with a choice of weapons.</summary>
    public static Level Mystery(Action<LevelBuilder> script) => new(LevelTypes.Mystery, LevelBase.MysteryMode, script);

    public static string NameOf(int number) => $"Level_{number:00}";

    /// <summary>
    /// The level's template, built in steps: the course and what is on it, then the scenery a part at a time, so
    /// that a level built ahead takes a little of several frames.
    /// </summary>
    public Template Build(int number, Theme theme) =>
        Assets.TemplateInSteps(NameOf(number), root => Steps(root, theme, number));

    private IEnumerable<Action> Steps(SceneObject root, Theme theme, int number)
    {
        Course? course = null;
        yield return Sharing(() =>
        {
            var builder = new LevelBuilder(AddFrame(root));
            Script(builder);
            course = builder.Finish();
        });
        foreach (var step in theme.DressInSteps(root.AddChild("Scenery"), course!, seed: number))
            yield return Sharing(step);
    }

    // A step is the unit of sharing too: no build stays open between two frames.
    private static Action Sharing(Action step) =>
        () =>
        {
            using var sharing = ShapeSharing.During();
            step();
        };

    private static Level Played(string type, Action<LevelBuilder> script) =>
        new(type, AnalyticsKeys.Levels.GameMode.Classic, script);

    private static CameraController AddCamera(SceneObject root)
    {
        var rig = root.AddChild("Camera");
        var eyes = new CameraInfo
        {
            Type = CameraTypes.PlayerGameCamera,
            FollowSpeed = 60,
            LookSpeed = 60,
        };
        return rig.Add(
            new CameraController
            {
                currentCamera = rig.Add(new Camera { NearClip = 0.08f, CullingMask = ~LayerMask.Of("UI", "Shop") }),
                cameraInfos = [eyes],
                shouldSetupOnCreate = false,
            }
        );
    }

    private LevelBase AddFrame(SceneObject root)
    {
        var level = root.Add(
            new LevelBase
            {
                _levelType = Type,
                _levelGameMode = GameMode,
                _cameraController = AddCamera(root),
                _player = Players.Player.Copy(root.Transform).Require<Player>(),
                _spawnObjectsRoot = root.AddChild("Spawned").Transform,
                _startInputReader = root.AddPlayFieldReader(),
                _transformWorldObjectConnector = root.Add<TransformWorldObjectConnector>(),
            }
        );
        level._charactersController = root.Add(
            new LevelCharactersController
            {
                _level = level,
                _visibilityLayers = LayersNames.Character.LayerMask | Cover,
                _obstaclesLayer = Cover,
                _maxDistance = LivelyDistance,
            }
        );
        return level;
    }
}
