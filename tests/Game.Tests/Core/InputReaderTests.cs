/*
 * Drives a CommonInputReader with scripted fingers on a bare canvas and checks the down, up and
 * drag reports that come out. The constructor builds the scene, subscribes handlers that write to
 * _heard, initializes the reader and steps the host once. A test then moves the finger and
 * compares _heard, the last drag or a joystick's position with what is expected.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.Input.Joysticks;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class InputReaderTests : IDisposable
{
    private static readonly Vector2 Here = new(300, 900);
    private static readonly Vector2 There = new(600, 1300);

    /// <summary>
    /// Field initializers run before the constructor body, so the host is up by the time the scene
    /// is built.
    /// </summary>
    private readonly TestHost _host = GameFixture.Start();
    private readonly List<string> _heard = [];
    private readonly ButtonPointerListener _catcher;
    private readonly CommonInputReader _reader;
    private readonly ScriptedPointer _finger;

    public InputReaderTests()
    {
        var root = SceneObject.Draft<RectTransform>("Canvas");
        root.Add<PointerSurface>();
        // The catcher and the reader meet through the keys "down" and "up", so both pairs have to
        // match.
        _catcher = root.Add<Canvas>().Catcher().With(new ButtonPointerListener { _downKey = "down", _upKey = "up" });
        _reader = root.Add(new CommonInputReader { _downEventKey = "down", _upEventKey = "up" });
        root.EnterScene();

        _reader.OnPointerDownEvent += position => _heard.Add($"down {position.X}");
        _reader.OnPointerUpEvent += () => _heard.Add("up");
        _reader.Initialize();
        _finger = new ScriptedPointer(_host);
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_drag_is_reported_between_its_press_and_its_release()
    {
        NewInputInfo last = default;
        _reader.OnDrag += drag => last = drag;

        _finger.Press(Here);
        _finger.MoveTo(There);
        _finger.Release();

        Assert.Equal(["down 300", "up"], _heard);
        // From (300, 900) to (600, 1300) is (300, 400): its length is 500, and divided by that it
        // gives (0.6, 0.8).
        Assert.Equal(500f, last.Magnitude);
        Assert.Equal(new Vector2(0.6f, 0.8f), last.Direction);
    }

    [Theory]
    [InlineData("held", true)]
    [InlineData("released", false)]
    [InlineData("let go by its screen", false)]
    public void A_press_is_replayed_after_a_pause_only_while_it_lasts(string meanwhile, bool isReplayed)
    {
        _finger.Press(Here);
        _reader.Dispose();
        if (meanwhile == "released")
            _finger.Release();
        if (meanwhile == "let go by its screen")
            _catcher.ForcePointerUp();
        // Drops what was heard before the pause, so that the list holds nothing but the replay
        // made by Initialize.
        _heard.Clear();

        _reader.Initialize();

        Assert.Equal(isReplayed, _reader.IsPressed);
        Assert.Equal(isReplayed ? ["down 300"] : [], _heard);
    }

    [Theory]
    [InlineData(true, new[] { "down 300", "up" })]
    [InlineData(false, new[] { "down 300", "up", "down 600" })]
    public void A_second_finger_takes_over_only_when_several_are_followed(bool useOnlyOneTap, string[] expected)
    {
        _reader._useOnlyOneTap = useOnlyOneTap;

        _finger.Press(Here);
        // Lands while the first finger is still down, so the release below leaves one finger on
        // the screen for the reader to go over to.
        new ScriptedPointer(_host, id: 1).Press(There);
        _finger.Release();

        Assert.Equal(expected, _heard);
    }

    [Fact]
    public void A_fixed_stick_follows_the_drag_to_its_rim_and_springs_back()
    {
        var pad = _catcher.Picture("Pad").Sized(200);
        var stick = pad.Node("Stick");
        var element = pad.With(
            new CommonInputUiElementDrag
            {
                _rectTransform = pad.RectTransform,
                _backgroundImage = pad,
                _stick = stick,
                _switcher = pad.With(new SwitchableUiBehaviourElement()),
            }
        );
        var joystick = pad.With(new CommonInputUiControllerFixed { _inputReader = _reader, _inputUiElement = element });
        joystick.Create();
        joystick.Show();

        _finger.Press(Here);
        _finger.MoveTo(VirtualScreen.Centre + new Vector2(400, 0));
        // The pad is 200 wide, so its rim lies 100 from the centre; a drag ending 400 to the right
        // is held at 100.
        Assert.Equal(new Vector3(100, 0, 0), stick.LocalPosition);

        _finger.Release();
        Assert.Equal(Vector3.Zero, stick.LocalPosition);
    }
}
