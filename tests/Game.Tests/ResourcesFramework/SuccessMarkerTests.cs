/*
 * Runs two marker controllers, one driven by anchored position and one by rotation, through the
 * same timings and expects the same grade and ratio from both. Show builds a needle for each under
 * one bar and starts it. The test then lets the host run, stops the markers to read their grades,
 * and compares ratios later.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.SuccessMarkers;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class SuccessMarkerTests
{
    [Theory]
    [InlineData(0.5f, 1f, SuccessfulActionType.Bad)]
    [InlineData(1.5f, 0.5f, SuccessfulActionType.Medium)]
    [InlineData(2.3f, 0.1f, SuccessfulActionType.Perfect)]
    [InlineData(3.5f, 0.5f, SuccessfulActionType.Medium)]
    public void A_marker_sweeps_to_and_fro_in_real_time_and_is_graded_where_it_stops(
        float seconds,
        float ratio,
        SuccessfulActionType grade
    )
    {
        using var host = new TestHost();
        // With scaled time stopped, a marker can only move if it reads real time.
        Time.Scale = 0;
        var bar = (RectTransform)SceneObject.Draft<RectTransform>("Bar").EnterScene().Transform;
        bar.SizeDelta = new Vector2(700, 40);
        SuccessfulActionUiController[] markers =
        [
            Show(bar, new AnchoredPositionSuccessfulActionUiController { _arrowRootRect = bar }),
            Show(bar, new RotationSuccessfulActionUiController { _angles = new MinMaxFloat(70, -70) }),
        ];

        host.RunFor(seconds);
        Assert.All(markers, marker => Assert.Equal(grade, marker.Stop()!.ActionType));
        // Running on after Stop shows that the ratio holds still; the 0.03 tolerance leaves room
        // for frame steps.
        host.RunFor(0.5f);
        Assert.All(markers, marker => Assert.Equal(ratio, marker.CurrentRatio, tolerance: 0.03f));
    }

    private static SuccessfulActionUiController Show(RectTransform bar, SuccessfulActionUiController marker)
    {
        var needle = bar.Object.AddChild<RectTransform>("Needle");
        marker._movingTransform = (RectTransform)needle.Transform;
        marker._runSpeed = 2;
        // The rows fit these numbers as upper limits of the ratio: 0.1 is within 0.2 and Perfect,
        // 0.5 is within 0.6 and Medium, 1 is Bad.
        marker._settings = new SuccessfulActionSettings
        {
            actions =
            [
                new(SuccessfulActionType.Perfect, 0.2f, 5),
                new(SuccessfulActionType.Medium, 0.6f, 3),
                new(SuccessfulActionType.Bad, 1, 2),
            ],
        };
        needle.Add(marker).Create();
        marker.Show();
        return marker;
    }
}
