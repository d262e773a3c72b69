/*
 * Plays an idler level with a scripted pointer and checks which presses count as taps, what a tap
 * pays and when the tapper goes quiet. Stage builds a clickable toy, a canvas that turns pointer
 * presses into input events, and a level object with the input and money controllers. A press
 * travels from the canvas through the reader to the input controller, which leaves out presses on
 * clickable elements; the money controller pays for the rest. The income card from Upgrades scales
 * that pay.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Features.IdleProgression;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Prices;
using Quorvane.Game.ResourcesFramework.Rewards;
using Quorvane.Game.Utilities.Clickables;

namespace Quorvane.Game.Tests.Features;

public sealed class IdlerLevelTests
{
    private static readonly Vector2 OnToy = VirtualScreen.Centre;
    /// <summary>
    /// Far enough to the side of the toy for a press to miss its collider.
    /// </summary>
    private static readonly Vector2 Beside = VirtualScreen.Centre + new Vector2(400, 0);

    [Fact]
    public void A_press_on_empty_level_space_is_one_tap_paid_by_the_tap_income_card_and_a_press_on_an_element_is_none()
    {
        using var host = Features.Start(() => [Upgrades(), Content.Levels.Campaign.Settings]);
        var (input, money) = Stage();
        var taps = 0;
        input.OnTapEvent += () => taps++;
        var finger = new ScriptedPointer(host);

        finger.Click(Beside);
        finger.Click(OnToy);
        host.Step();

        // The press on the toy must not count. The one tap left pays its reward of 5 times the
        // card's value of 2, which makes 10.
        Assert.Equal(1, taps);
        Assert.Equal(10f, MainMoneyHandler.Instance.Balance);
        money.FinishLevel(new CommonLevelFinishInfo());
        input.FinishLevel(new CommonLevelFinishInfo());
    }

    [Fact]
    public void The_tapper_goes_off_once_two_seconds_after_the_last_tap()
    {
        using var host = Features.Start(() => [Upgrades(), Content.Levels.Campaign.Settings]);
        var (input, _) = Stage();
        // Listening starts after Stage has started the level, so the list holds only the changes
        // that the taps below bring about.
        List<bool> changes = [];
        input.OnTapperActivityChanged += changes.Add;
        var finger = new ScriptedPointer(host);

        finger.Click(Beside);
        host.RunFor(1f);
        finger.Click(Beside);
        // The second tap starts the two seconds over. The check comes about 2.5 seconds after the
        // first tap but only 1.5 after the second, so a countdown that ran on from the first tap
        // would fail it.
        host.RunFor(1.5f);
        Assert.True(input.IsTapperActive);
        host.RunFor(1f);

        // The second tap finds the tapper already on, so it must not report true again.
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// Builds the stage and starts the level, so a test can press at once. The toy and the canvas
    /// get their components and links before they enter the scene.
    /// </summary>
    private static (CommonIdlerLevelInputController, CommonIdlerLevelAddMoneyController) Stage()
    {
        var toy = new SceneObject("Toy") { Layer = Layers.IndexOf("Shop") };
        toy.Transform.Position = new Vector3(0, 0, 10);
        toy.Add(new SphereCollider { Radius = 1 });
        var click = toy.Add(new CommonClickableGameElementClickImplementation());
        // The element and its click implementation refer to each other, so this link can only be
        // set once both exist.
        click._clickableGameElement = toy.Add(new CommonClickableGameElement { _implementation = click });
        toy.EnterScene();

        var canvas = SceneObject.Draft<RectTransform>("Canvas");
        canvas.Add<PointerSurface>();
        // The listener and the reader meet only through the key strings, so the keys here must
        // match those of the reader below.
        canvas.Add<Canvas>().Catcher().With(new ButtonPointerListener { _downKey = "down", _upKey = "up" });
        var reader = canvas.Add(new CommonInputReader { _downEventKey = "down", _upEventKey = "up" });
        canvas.EnterScene();

        var level = SceneObject.Spawn("Level");
        // The mask holds the toy's layer alone, so a press counts as one on an element only when
        // it hits something there.
        var clickables = level.Add(
            new CommonClickableGameElementsController { _clickableLayers = LayerMask.Of(toy.Layer) }
        );
        var input = level.Add(
            new CommonIdlerLevelInputController { _clickableGameElementsController = clickables, _inputReader = reader }
        );
        var money = level.Add(
            new CommonIdlerLevelAddMoneyController
            {
                _tapReward = new MainCurrencyRewardSO { amountToAdd = 5 },
                _idleReward = new MainCurrencyRewardSO { amountToAdd = 1 },
                _idleRewardDelay = 0f,
                _inputController = input,
            }
        );
        // The money controller refers to the input controller, which goes first here and again at
        // the start of the level.
        input.Initialize();
        money.Initialize();
        input.StartLevel();
        money.StartLevel();
        // Presses are aimed through this camera. The toy stands ten units in front of it, in the
        // middle of the view, which is why OnToy is the screen centre.
        clickables.ClickCamera = level.Add<Camera>();
        return (input, money);
    }

    /// <summary>
    /// Constant curves give a value of 2 at every level, so a tap is doubled without buying
    /// anything first.
    /// </summary>
    private static IdleProgressionConfig Upgrades() =>
        new()
        {
            Configs =
            [
                new IdleProgressionConfigInfoBase
                {
                    Type = IdleProgressionType.IngameIncome,
                    SpendSettings = new SpendMainValueSettingsBase(),
                    PriceCurve = Curve.Constant(10f),
                    ValueCurve = Curve.Constant(2f),
                    IsInfinityProgression = true,
                },
            ],
        };
}
