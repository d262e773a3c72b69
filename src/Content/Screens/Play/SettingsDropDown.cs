/*
 * Builds the gear in the corner of the menu and the drawer with switches for music, sounds and
 * vibration. AddTo lays a catcher for outside presses first, then the drawer, switches and gear
 * over it, and hands them to one component that opens and closes them. Opener and Toggle wrap
 * buttons in the type which that component works with: Opener for those that open or close, Toggle
 * for those that change a setting.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Widgets;

namespace Quorvane.Content.Screens.Play;

/// <summary>The gear in the upper left corner, and the switches that drop from it. A press anywhere else closes them.</summary>
public static class SettingsDropDown
{
    private const float Step = UiTheme.IconButtonSize + UiTheme.SmallGap;
    private const float Rim = 18f;

    public static void AddTo(Component parent)
    {
        var settings = parent.Group("Settings");
        var outside = settings.Catcher("Outside");
        // Hud.TopRow is negative, so its opposite gives the same distance from the left edge as
        // from the top.
        var corner = settings.Node("Corner").At(Anchor.TopLeft, -Hud.TopRow, Hud.TopRow);
        // Reaches from the gear to the third switch with a rim of 18 around them. Its middle is
        // halfway between row 0 and row 3, hence -1.5 steps. A fourth switch would need 4 steps of
        // height and a middle at -2.
        var drawer = corner
            .Well("Drawer")
            .Tinted(UiTheme.Shade)
            .Sized(UiTheme.IconButtonSize + 2f * Rim, UiTheme.IconButtonSize + 3f * Step + 2f * Rim)
            .At(0f, -1.5f * Step);
        // Lets the drawer unroll from the gear downward when its fill is animated.
        drawer.Fill = ImageFill.Downward;

        var switches = corner.Node("Switches");
        var music = Toggle(switches, "Music", Icons.Music, row: 1);
        var sounds = Toggle(switches, "Sounds", Icons.Sound, row: 2);
        var vibration = Toggle(switches, "Vibration", Icons.Vibration, row: 3);
        settings.With(
            new AnimatedSettingsComponent
            {
                _background = outside,
                _backgroundMask = drawer,
                _buttonsRoot = switches.Object,
                _settingsButtons = [Opener(corner.IconButton("Gear", Icons.Gear)), Opener(outside.With(new Button()))],
                _trackButton = music,
                _sfxButton = sounds,
                _hapticButton = vibration,
                _animatedShowButtons = [music, sounds, vibration],
                _scalingDuration = 0.2f,
                _delayBetweenShowButtons = 0.05f,
                _openCurve = Curve.EaseOut,
            }
        );
    }

    /// <summary>
    /// Neither the gear nor the catcher changes its look, but the wrapper takes a switchable
    /// element, so it gets one with nothing to switch.
    /// </summary>
    private static SwitchableUiImage Opener(Button button) =>
        button.With(new SwitchableUiImage { _button = button, _switchableUiElement = button.Switch([]) });

    /// <summary>
    /// Rows count from 1, as row 0 is the gear's own place; row 2 lies two steps below it.
    /// </summary>
    private static SwitchableUiImage Toggle(Component parent, string name, Sprite icon, int row)
    {
        var button = parent.IconButton(name, icon, Tone.Go, sound: UiSounds.Toggle).At(0f, -row * Step);
        var face = button.With(
            new SwitchableUiImageElement
            {
                _image = button.Face(),
                _type = SwitchableUiImageElement.SwitchType.Sprite,
                _enableSprite = Plates.Button(Tone.Go),
                _disableSprite = Plates.Button(Tone.Locked),
            }
        );
        // The slash is in the second list, so it shows while the setting is off. It is grouped
        // with the face below so that one switch changes both.
        var slash = button.Switch([], [button.Top().Icon(Icons.Slash, 104f)]);
        return button.With(
            new SwitchableUiImage
            {
                _button = button,
                _switchableUiElement = button.With(
                    new SwitchableUiGroupElement { _switchableUiElements = [face, slash] }
                ),
            }
        );
    }
}
