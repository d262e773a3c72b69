/*
 * Plays the tweened progress widget over a real game and checks the bar, the stored progress and
 * the order of events. Place wires the widget, its button implementation and its animation by
 * hand; Show then hands it the skin as reward. The test seeds the skin first, starts the animation
 * itself and, where the bar fills up, clicks the skip button.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Settings;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Switchables;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class TweenedProgressSkinTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(80, true)]
    public void A_bought_step_fills_the_bar_and_a_full_bar_offers_the_skin_once(int percentBefore, bool completes)
    {
        using var game = RealGame.Start();
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        // Seeds the stored progress before the widget exists, so the step under test starts from 0
        // or 80 percent.
        skin.Collect(new SkinValue(percentBefore, SkinGetType.PercentProgress, ""), false);
        var (widget, offer) = Place();
        // One list takes all four events, so the assertions check their order and that none comes
        // twice.
        List<string> heard = [];
        widget.OnStopFillingEvent += () => heard.Add("stopped");
        widget.OnFinishFillingEvent += () => heard.Add("offered");
        widget.OnSkipEvent += () => heard.Add("skipped");
        widget.OnFinishCompletelyEvent += () => heard.Add("finished");
        Show(widget, skin);

        // The tween lasts 0.5 seconds, so the 1.5 seconds that follow leave time for the events
        // after it.
        widget._progressSkinDynamicElement.Animate(AnimationTargetValueType.Target);
        game.RunFor(1.5f);
        Assert.Equal(
            percentBefore + ShopSetup.ProgressPerWin,
            skin.GetSkinProgressInfo(SkinGetType.PercentProgress).Value
        );
        Assert.Equal((percentBefore + ShopSetup.ProgressPerWin) / 100f, widget._progressImage.FillAmount, 3);
        // A bar that is not full stops and goes no further: no offer is made and there is nothing
        // to click.
        if (!completes)
        {
            Assert.Equal(["stopped"], heard);
            return;
        }

        game.Click(offer._skipButton);
        game.Step();
        Assert.Equal(["stopped", "offered", "skipped", "finished"], heard);
        // Declining the skin sets its progress back to zero, so the same full bar cannot be
        // offered again.
        Assert.Equal(0, skin.GetSkinProgressInfo(SkinGetType.PercentProgress).Value);
    }

    /// <summary>
    /// The widget gets its reward between Create and Show, and the handlers are already attached,
    /// so an event raised this early would land in the list too.
    /// </summary>
    private static void Show(ProgressSkinUiTweenController widget, ISkinReward skin)
    {
        widget.Create();
        widget.Initialize(new CommonProgressSkinScreenInfo { Reward = skin });
        widget.Show();
    }

    private static (ProgressSkinUiTweenController, ProgressSkinUiImplementationWithButtons) Place()
    {
        // Over every screen of the game.
        var root = Frames.RootCanvas("Widget", order: 1000).Object;
        // The skip button needs an area and an image that catches pointers, because the test
        // clicks it through the pointer and does not call its handler.
        var skip = root.AddChild<RectTransform>("Skip");
        ((RectTransform)skip.Transform).SizeDelta = new Vector2(200f, 100f);
        skip.Add(new Image { CatchesPointers = true });
        var offer = root.Add(
            new ProgressSkinUiImplementationWithButtons
            {
                _skipButton = skip.Add<Button>(),
                _addSkinButton = root.Add<Button>(),
            }
        );
        var fill = root.AddChild<RectTransform>("Fill").Add<Image>();
        var widget = root.Add(
            new ProgressSkinUiTweenController
            {
                _tweenImplementation = offer,
                _progressImage = fill,
                _progressText = root.AddChild<RectTransform>("Text").Add<Label>(),
                _completedProgressSwitchableUiElement = root.Add(new SwitchableUiGoElement()),
                _infoSkinScreenSettings = [new CurrentSkinScreenSettings(int.MaxValue, ShopSetup.Progress)],
            }
        );
        widget._progressSkinDynamicElement = root.Add(
            new DynamicUiElement { _animationsSettings = [new ProgressSkinUiTweenSettings { Duration = 0.5f }] }
        );
        // The tree enters the scene only once the fields above are filled in, so no component
        // wakes up half wired.
        root.EnterScene();
        return (widget, offer);
    }
}
