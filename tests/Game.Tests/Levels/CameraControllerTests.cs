/*
 * Checks how a camera rig switches between presets, follows a target and looks at one. The
 * constructor builds a rig with three presets, Near, Far and Close, and a target, in a run that
 * Dispose ends. Each test first forces a starting preset, then makes its change and reads the
 * rig's speeds, position or direction. Time passes only when a test runs or steps the host.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Cameras;

namespace Quorvane.Game.Tests.Levels;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestHost _host = GameFixture.Start();
    private readonly CameraController _rig;
    private readonly Transform _target;

    /// <summary>
    /// xUnit makes a new instance for each case, and field initialisers run before this body, so
    /// the host is already up when the first object is spawned.
    /// </summary>
    public CameraControllerTests()
    {
        _target = SceneObject.Spawn("Target").Transform;
        var rig = new SceneObject("Rig");
        _rig = rig.Add(
            new CameraController
            {
                shouldSetupOnCreate = false,
                currentCamera = rig.Add<Camera>(),
                cameraInfos =
                [
                    Preset("Near", followSpeed: 1, lookSpeed: 2, duration: 2),
                    Preset("Far", followSpeed: 3, lookSpeed: 4, duration: 2),
                    Preset("Close", followSpeed: 5, lookSpeed: 6, duration: 2),
                ],
            }
        );
        // From Near, the switch to Close takes half a second at speeds 7 and 8. From Far, which is
        // not listed, it keeps Close's own 2 seconds at 5 and 6.
        _rig.cameraInfos[2].SwitchSettings = new CameraCustomSwitchSettings(["Near"], 0.5f, 7, 8);
        rig.EnterScene();
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Near", 7f, 8f, 0.5f)]
    [InlineData("Far", 5f, 6f, 2f)]
    public void A_switch_from_a_listed_preset_takes_the_listed_speeds_and_time(
        string from,
        float followSpeed,
        float lookSpeed,
        float seconds
    )
    {
        _rig.SetNewCameraInfo(from, isForce: true);
        // A value below zero means that the switch has not ended yet.
        var switched = -1f;
        _rig.SetNewCameraInfo("Close", switchCallback: () => switched = Time.Now);
        var started = Time.Now;

        Assert.Equal((followSpeed, lookSpeed), (_rig.CurrentFollowSpeed, _rig.CurrentLookSpeed));
        _host.RunUntil(() => switched >= 0, text: "the switch ends");
        // Once the switch is over, its special speeds must give way to Close's own 5 and 6, also
        // when it came from Near.
        _host.Step(2);

        Assert.Equal(seconds, switched - started, 0.05f);
        Assert.Equal((5f, 6f), (_rig.CurrentFollowSpeed, _rig.CurrentLookSpeed));
    }

    [Fact]
    public void A_switch_to_a_name_that_no_preset_has_changes_nothing_and_calls_nobody()
    {
        _rig.SetNewCameraInfo("Near", isForce: true);
        var called = false;

        // Both callbacks are passed, and neither may run, as there is no switch to set up or to
        // end.
        _rig.SetNewCameraInfo("Nowhere", () => called = true, () => called = true);

        Assert.Equal("Near", _rig.CurrentCameraInfo?.Type);
        Assert.False(called);
    }

    [Fact]
    public void A_new_target_keeps_the_camera_in_place_whatever_the_scale_and_a_refresh_puts_it_at_the_scaled_offset()
    {
        _rig.SetNewCameraInfo("Near", isForce: true);
        _rig.Transform.Position = new Vector3(0, 4, -10);
        // The scale is set before the target on purpose. If the distance kept for the new target
        // were simply multiplied by 2, the camera would drift towards (0, 8, -20).
        _rig.Scale = 2;

        _rig.CurrentTarget = _target;
        _host.Step(10);
        AssertNear(new Vector3(0, 4, -10), _rig.Transform.Position);

        // Refresh drops the kept distance for the preset's offset times the scale: (0, 1, -3) × 2
        // = (0, 2, -6).
        _rig.Refresh();
        AssertNear(new Vector3(0, 2, -6), _rig.Transform.Position);
    }

    [Fact]
    public void A_look_target_on_the_camera_itself_turns_it_backwards_instead_of_spoiling_its_rotation()
    {
        // A target at the camera's own position gives a look direction of length zero, which can't
        // be normalised. The rig has to fall back to a fixed direction.
        _rig.SetNewCameraInfo("Near", isForce: true, setupCallback: () => _rig.CurrentLookTarget = _rig.Transform);

        _rig.Refresh();

        AssertNear(Vectors.Back, _rig.Transform.Forward);
    }

    /// <summary>
    /// A position or direction with NaN in it fails too, since no comparison with NaN is true.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    /// <summary>
    /// The offset is the same for every preset, so a switch changes only the speeds and the time.
    /// </summary>
    private static CameraInfo Preset(string type, float followSpeed, float lookSpeed, float duration) =>
        new()
        {
            Type = type,
            PositionOffset = new Vector3(0, 1, -3),
            FollowSpeed = followSpeed,
            LookSpeed = lookSpeed,
            switchDuration = duration,
        };
}
