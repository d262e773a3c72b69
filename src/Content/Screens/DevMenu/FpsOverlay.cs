using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.FrameRate;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Screens.DevMenu;

/// <summary>The frame rate in a small tag under the top edge, for the developer menu to switch on.</summary>
public static class FpsOverlay
{
    public static Template Screen =>
        Frames.Screen<FpsCounterScreen>(screen =>
        {
            var tag = screen.Well("Tag").Sized(260f, 90f).At(Anchor.TopLeft, 170f, -250f);
            var label = tag.Label("Rate", TextStyle.Small, "60 FPS")
                .Stretched(UiTheme.SmallGap, 0f, UiTheme.SmallGap, 0f);
            tag.With(new FpsCounterText { _text = label.Universal() });
            screen._switchableUiElement = tag.Switch([tag]);
        });
}
