using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Wheel;

namespace Quorvane.Content.Examples;

/// <summary>The lucky wheel: eight coloured slices, a pointer at the top and the button that spins.</summary>
public static class ExampleWheel
{
    private const float Diameter = 860f;
    private const int SliceCount = 8;
    private const float IconSize = 104f;
    private const float IconRadius = Diameter * 0.21f;
    private const float AmountRadius = Diameter * 0.335f;
    private const float AmountHeight = 70f;
    private const float SliceMargin = 24f;

    public static Template Screen =>
        Frames.Screen<ExampleWheelScreen>(screen =>
        {
            screen.Ground();
            screen.closeButton = ExampleLooks.Back(screen);
            ExampleLooks.Title(screen, "wheel.title", Icons.Wheel);

            var stand = screen.Node("Stand").Sized(Diameter + 60f).At(0f, 40f).PopsIn(0.05f);
            stand.Icon(Ornaments.Disc).Stretched().Tinted(UiTheme.Ink);
            stand.Icon(Ornaments.Disc).Stretched(14f).Tinted(Tone.Money.Face);
            var disc = stand.Node("Wheel").Sized(Diameter);
            screen._wheel = disc.With(
                new RewardWheel { wheelSliceTemplate = Slice, wheelConfiguration = ExampleSettings.Wheel }
            );
            stand.Icon(Ornaments.Disc, 150f).Tinted(UiTheme.Ink);
            stand.Icon(Ornaments.Disc, 126f).Tinted(Tone.Money.Light);
            stand.Icon(Icons.Star, 90f);
            stand.Icon(Icons.ArrowDown, 140f).Named("Pointer").At(Anchor.Top, 0f, 10f);

            screen._resultText = screen
                .Label("Result", TextStyle.Title with { Color = Tone.Money.Light })
                .Sized(1000f, 120f)
                .At(0f, -500f)
                .Universal();
            screen._spinButton = screen.Button("wheel.spin", Tone.Go).At(0f, -680f).PopsIn(0.1f);
            var again = screen.BlankButton("SpinAgain", Tone.Video).Sized(620f, UiTheme.ButtonHeight).At(0f, -680f);
            var row = again.Top().Row("Content", UiTheme.SmallGap);
            row.Icon(Icons.Video, 100f);
            row.Caption("wheel.spinAgain", TextStyle.Heading).Hugging();
            screen._spinForVideoButton = again;
        });

    /// <summary>
    /// A wedge laid from the wheel's centre along its local up: the reward's picture, then its amount toward the rim,
    /// each narrower than the wedge where it lies, so that no neighbour covers a piece of it.
    /// </summary>
    private static RewardWheelSlice Slice =>
        Frames
            .Piece(
                "WheelSlice",
                root =>
                {
                    root.Sized(Diameter);

                    // The wheel lays slice 0 short of the top by this much; the face turns it back under the pointer.
                    var face = root.Node("Face").Stretched().Turned(-(180f - 360f / SliceCount) / 2f);
                    var wedge = face.Picture("Wedge", WedgeSprite).Stretched();
                    var icon = face.Icon(null, IconSize).At(0f, IconRadius);
                    var amount = face.Label("Amount", TextStyle.Heading, "0")
                        .Sized(WidthAcross(AmountRadius - AmountHeight / 2f) - SliceMargin, AmountHeight)
                        .At(0f, AmountRadius)
                        .Universal();
                    var mark = face.Icon(Icons.Crown, 70f).At(0f, Diameter * 0.43f);
                    root.With(
                        new RewardWheelSlice
                        {
                            _wedge = wedge,
                            _icon = icon,
                            _amount = amount,
                            _exceptionalMark = mark,
                        }
                    );
                }
            )
            .Require<RewardWheelSlice>();

    /// <summary>How wide a slice is at this distance from the wheel's centre.</summary>
    public static float WidthAcross(float radius) => 2f * radius * MathF.Tan(MathF.PI / SliceCount);

    /// <summary>One eighth of a disc, pointing up, white to be tinted, with a dark rim.</summary>
    private static Sprite WedgeSprite =>
        Assets.Once(
            "Examples/Wedge",
            () =>
            {
                const int size = 512;
                const float half = size / 2f;
                var spread = MathF.PI / SliceCount;
                var (left, right) = (Point(-spread), Point(spread));
                var path = $"M {half} {half} L {left} A {half - 6} {half - 6} 0 0 1 {right} Z";
                return new Sprite(
                    SvgArt.Compose(
                        size,
                        size,
                        $"""<path d="{path}" fill="#fff" stroke="{UiTheme.Ink.ToSvg()}" stroke-width="6"/>"""
                    )
                );

                string Point(float angle) =>
                    FormattableString.Invariant(
                        $"{half + MathF.Sin(angle) * (half - 6)} {half - MathF.Cos(angle) * (half - 6)}"
                    );
            }
        );
}
