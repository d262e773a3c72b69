/*
 * Checks rounding, comparison, vector, bounds, mapping and curve helpers, which are plain
 * functions of their arguments apart from the random point. Most cases are rows chosen to sit on a
 * limit or just beside it, so a changed comparison or rounding mode breaks a particular row. Only
 * the random point test starts a host, and it repeats its draw because a single point would prove
 * little.
 */
using Quorvane.Game.Utilities.Beziers;
using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Tweening;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Utilities;

public sealed class NumberTests
{
    /// <summary>
    /// Halves go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4. Rounding down goes towards
    /// negative infinity and not towards zero: -2.1 gives -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, ValueRoundType.Round, 2)]
    [InlineData(3.5f, ValueRoundType.Round, 4)]
    [InlineData(2.1f, ValueRoundType.RoundUp, 3)]
    [InlineData(-2.1f, ValueRoundType.RoundDown, -3)]
    public void Rounding_goes_the_way_it_is_told(float value, ValueRoundType type, int expected) =>
        Assert.Equal(expected, value.RoundToInt(type));

    // Sums that floats hold exactly, so that each row sits on the bound or just beside it.
    [Theory]
    [InlineData(0.75f, 0.5f, 0.25f, true, false)]
    [InlineData(0.5f, 0.75f, 0.25f, true, false)]
    [InlineData(0.75f, 0.5f, 0.24f, false, false)]
    [InlineData(0.75f, 0.5f, 0.26f, true, true)]
    [InlineData(1.0005f, 1f, 0.001f, true, true)]
    [InlineData(1.002f, 1f, 0.001f, false, false)]
    public void Numbers_are_equal_up_to_their_bound_and_vectors_only_short_of_it(
        float value,
        float other,
        float accuracy,
        bool numbersAreEqual,
        bool vectorsAreEqual
    )
    {
        Assert.Equal(numbersAreEqual, value.IsEquals(other, accuracy));
        // Only one component differs, so the distance between the vectors equals the difference of
        // the numbers and the same bound is put to both.
        Assert.Equal(vectorsAreEqual, new Vector3(value, 0, 0).IsEquals(new Vector3(other, 0, 0), accuracy));
        Assert.Equal(vectorsAreEqual, new Vector2(0, value).IsEquals(new Vector2(0, other), accuracy));
    }

    [Fact]
    public void Vector_helpers_keep_to_their_odd_rules()
    {
        var vector = new Vector3(1, 2, 3);

        // The flags name the axes whose component is close to zero, and 0.005 still counts as
        // zero.
        Assert.Equal(VectorAxis.X | VectorAxis.Y, new Vector3(0, 0.005f, 5).GetAxis());
        // Only a single X here picks its own component; both combined values, All and X with Y,
        // give Z.
        Assert.Equal(
            (1f, 3f, 3f),
            (
                vector.GetValue(VectorAxis.X),
                vector.GetValue(VectorAxis.All),
                vector.GetValue(VectorAxis.X | VectorAxis.Y)
            )
        );
        // Each component is rounded up, 1.2 to 2 and -0.5 to 0; rounding to the nearest would give
        // 1 for the first.
        Assert.Equal("2_0", new Vector2(1.2f, -0.5f).Hash());
        // Goes up to the next multiple and never to the nearest: 100 stays, while 100.5 already
        // becomes 110.
        Assert.Equal(
            (100f, 110f, 110f),
            (
                MathUtils.RoundToNearestDigit(100, 10),
                MathUtils.RoundToNearestDigit(100.5f, 10),
                MathUtils.RoundToNearestDigit(101, 10)
            )
        );
        Assert.Equal((0, 1), (MathUtils.CompareFloat(1.0005f, 1), MathUtils.CompareFloat(1.002f, 1)));
        Assert.Equal("1,2,3", new[] { 1, 2, 3 }.ToJoinedString(number => number));
    }

    [Fact]
    public void A_point_outside_a_box_is_found_unless_the_box_fills_all_the_room()
    {
        using var host = new TestHost();
        var room = Bounds.Around(Vector3.Zero, new Vector3(10, 10, 10));
        var middle = Bounds.Around(Vector3.Zero, new Vector3(4, 4, 4));

        // The first box is the one to pick from, the second the one to avoid. The middle lies
        // wholly inside the room, so nothing is left of it; two equal boxes, however, report
        // success.
        Assert.False(MathUtils.GetRandomPoint(middle, room, out _));
        Assert.True(MathUtils.GetRandomPoint(room, room, out _));
        for (var i = 0; i < 100; i++)
        {
            Assert.True(MathUtils.GetRandomPoint(room, middle, out var point));
            Assert.True(room.Contains(point) && !middle.Contains(point), $"{point}");
        }
    }

    /// <summary>
    /// Vectors are ordered only if no two components disagree: (2, 1, 3) is larger than (1, 2, 3)
    /// in X but smaller in Y, so the answer is Unordered.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(0, 2, -1)]
    [InlineData(2, 1, VectorUtills.Unordered)]
    public void Vectors_compare_only_when_their_components_agree(float x, float y, int expected) =>
        Assert.Equal(expected, VectorUtills.CompareTo(new Vector3(x, y, 3), new Vector3(1, 2, 3)));

    /// <summary>
    /// Entries outside the source range stop at the ends of the result. A source range without
    /// width, 4 to 4, gives the upper end for the entry 0.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 5, 150)]
    [InlineData(0, 10, 20, 200)]
    [InlineData(0, 10, -3, 100)]
    [InlineData(4, 4, 0, 200)]
    public void A_mapping_stays_inside_its_result_range(float min, float max, float entry, float expected) =>
        Assert.Equal(expected, new Float2Float(new(min, max), new(100, 200)).Value(entry));

    [Fact]
    public void Bezier_samples_lie_on_the_curve_and_end_where_asked()
    {
        var arc = new BezierDataInfo(Vector3.Zero, new Vector3(2, 4, 0), new Vector3(4, 0, 0), Amount: 4);

        Assert.Equal(arc.Point3, arc.GetBezierPoints()[^1]);
        // Half way, the curve is at 0.5 × (2, 4, 0) + 0.25 × (4, 0, 0) = (2, 2, 0). A share of 0
        // gives no points, and a parameter below 0 gives the start.
        Assert.True(arc.GetBezierPoints(0.5f)[^1].IsEquals(new Vector3(2, 2, 0), accuracy: 0.05f));
        Assert.Empty(arc.GetBezierPoints(0));
        Assert.Equal(arc.Point1, arc.GetPoint(-1));
    }

    [Fact]
    public void An_inverted_curve_undoes_its_source()
    {
        var inverse = Curve.EaseIn.Inverse();
        Assert.All(
            [0.2f, 0.5f, 0.9f],
            time => Assert.Equal(time, inverse.Evaluate(Curve.EaseIn.Evaluate(time)), tolerance: 0.005f)
        );
    }
}
