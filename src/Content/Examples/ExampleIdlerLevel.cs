using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.AssetLinks;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Levels.Cameras;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Ui.Currencies;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Utilities.Clickables;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Content.Examples;

/// <summary>
/// The tapping level of the idle screen: a press on the screen's pad pays the tap income, and every few seconds the
/// idle income comes in, each shown as a number that rises from the pad and fades.
/// </summary>
public static class ExampleIdlerLevel
{
    public const string Path = "Examples/IdlerLevel";

    /// <summary>The pad's presses reach the level's input reader under these names.</summary>
    public const string TapDownKey = "idler.tap.down";

    public const string TapUpKey = "idler.tap.up";

    private const float IdleSeconds = 4f;
    private const int NumbersOrder = 50;
    private const float RiseHeight = 200f;
    private const float RiseSeconds = 1.1f;
    private const float FadeSeconds = 0.45f;

    /// <summary>Where the idle screen lays its pad.</summary>
    public static readonly Vector2 PadCentre = new(0f, 305f);

    /// <summary>The numbers rise from the pad's free right-hand side, beside its words.</summary>
    private static readonly Vector2 IncomeStart = PadCentre + new Vector2(270f, -80f);

    public static CommonLocationInfo Location => new() { LocationName = "Examples", LevelInfos = [Level] };

    public static CommonLevelInfo Level => new() { Name = "Idler", LevelTemplateAsset = ResourceAssetLink.To(Path) };

    public static Template Template =>
        Assets.Template(
            "IdlerLevel",
            root =>
            {
                var camera = root.AddChild("Camera").Add(new Camera { CullingMask = LayerMask.None });
                var cameras = root.Add(new CameraController { currentCamera = camera, shouldSetupOnCreate = false });
                var (numbers, incomePoint) = NumbersCanvas(root);
                var reader = root.Add(new CommonInputReader { _downEventKey = TapDownKey, _upEventKey = TapUpKey });

                // Nothing in this level is clickable, so every press is a miss and a press on the pad is a tap.
                var clickables = root.Add(
                    new CommonClickableGameElementsController { _cameraType = ProjectCameraType.Gui }
                );
                var input = root.Add(
                    new CommonIdlerLevelInputController
                    {
                        _clickableGameElementsController = clickables,
                        _inputReader = reader,
                    }
                );
                var money = root.Add(
                    new CommonIdlerLevelAddMoneyController
                    {
                        _tapReward = ExampleRewards.Coins("Tap", 1),
                        _idleReward = ExampleRewards.Coins("IdleTick", 2),
                        _idleRewardDelay = IdleSeconds,
                        _rewardColor = new IncomeColors(Tone.Money.Light, Tone.Go.Light),
                        _valueIntervalForColor = new MinMaxFloat(1f, 12f),
                        _inputController = input,
                        _animatedNumberTemplate = FloatingIncome,
                        _spawnIncomePoint = incomePoint,
                    }
                );
                root.Add(
                    new IdlerLevel
                    {
                        _cameraController = cameras,
                        _spawnObjectsRoot = root.AddChild("Spawned").Transform,
                        _canvasUiSpawnObjectsRoot = numbers,
                        _inputController = input,
                        _addMoneyController = money,
                    }
                );
            }
        );

    /// <summary>A "+12" that pops, rises and fades, then goes back to its pool.</summary>
    public static OnLevelAnimatedNumberInfoUiElement FloatingIncome =>
        Frames
            .Piece(
                "FloatingIncome",
                root =>
                {
                    root.Sized(420f, 120f);
                    var rise = root.Node("Rise").Stretched();
                    var text = rise.Label("Amount", TextStyle.Display with { Size = 96f }).Stretched().Universal();
                    var motion = rise.Motion(
                        new LocalMoveUiTweenSettings
                        {
                            EndValue = new Vector3(0f, RiseHeight, 0f),
                            Duration = RiseSeconds,
                            Ease = Ease.OutQuad,
                        },
                        new ScaleUiTweenSettings
                        {
                            StartValue = 0.5f,
                            Duration = 0.25f,
                            Ease = Ease.OutBack,
                        },
                        new FadeUiTweenSettings
                        {
                            StartValue = 1f,
                            EndValue = 0f,
                            Delay = RiseSeconds - FadeSeconds,
                            Duration = FadeSeconds,
                            Ease = Ease.InQuad,
                        }
                    );
                    root.With(
                        new OnLevelAnimatedNumberInfoUiElement
                        {
                            _text = text,
                            _textFormat = "+{0}",
                            _dynamicUiElement = motion,
                        }
                    );
                }
            )
            .Require<OnLevelAnimatedNumberInfoUiElement>();

    /// <summary>Over the screens and under the ads, a canvas of the level's own for its numbers.</summary>
    private static (Transform Numbers, Transform IncomePoint) NumbersCanvas(SceneObject root)
    {
        var holder = root.AddChild<RectTransform>("Numbers");
        holder.Layer = Layers.IndexOf("UI");
        var canvas = holder.Transform.Rect().Sized(VirtualScreen.Width, VirtualScreen.Height);
        holder.Add(new Canvas { SortingOrder = NumbersOrder });
        var point = canvas.Node("IncomePoint").At(IncomeStart.X, IncomeStart.Y);
        return (canvas.Transform, point.Transform);
    }
}
