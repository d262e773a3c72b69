/*
 * Checks when an SVG texture is painted, by counting calls to the function that supplies its
 * markup. The picture sits on an inactive screen while frames are stepped, drawn and presented,
 * then the screen is activated, and the count must be one both before and after.
 */
using Quorvane.Content;
using Quorvane.Desktop.Windowing;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Play.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class HiddenPictureTests
{
    internal const string Disc =
        "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 10 10\"><circle cx=\"5\" cy=\"5\" r=\"4\" fill=\"#fff\"/></svg>";

    /// <summary>Longer than the card keeps a picture that nothing draws: a minute of frames.</summary>
    private const int LongHidden = 4000;

    [WindowTheory]
    [InlineData(1)]
    [InlineData(LongHidden)]
    public void A_picture_on_a_hidden_screen_is_painted_before_the_screen_shows_and_only_once(int hiddenFrames)
    {
        using var window = new GameWindow();
        using var host = new TestHost(GameContent.Bare());
        var paints = 0;
        var drawing = new SvgTexture(
            64,
            64,
            () =>
            {
                // Runs each time the texture asks for its markup, so a repaint after the picture
                // was dropped would raise the count to 2.
                paints++;
                return Disc;
            }
        );
        var root = SceneObject.Draft<RectTransform>("Canvas");
        root.Add<Canvas>();
        var screen = root.AddChild<RectTransform>("Screen");
        ((RectTransform)screen.Transform).SizeDelta = new Vector2(200, 200);
        screen.Add(new Image { Sprite = new Sprite(drawing) });
        // Deactivated before the canvas enters the scene, so no frame ever shows the picture
        // before the check.
        screen.SetActive(false);
        root.EnterScene();

        for (var frame = 0; frame < hiddenFrames; frame++)
            Show();
        // In the one-frame case this demands the paint within the very first frame, while the
        // screen is still hidden.
        Assert.Equal(1, paints);

        screen.SetActive(true);
        // Two frames, so that a repaint in the frame after the first visible one is caught too.
        Show();
        Show();
        Assert.Equal(1, paints);

        void Show()
        {
            host.Step();
            window.Draw();
            window.Present();
        }
    }
}
