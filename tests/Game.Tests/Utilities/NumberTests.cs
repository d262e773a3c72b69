using Quorvane.Game.Utilities.Beziers;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Tests.Utilities;

public class NumberTests
{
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
        Assert.Equal(vectorsAreEqual, new Vector3(value, 0, 0).IsEquals(new Vector3(other, 0, 0), accuracy));
        Assert.Equal(vectorsAreEqual, new Vector2(0, value).IsEquals(new Vector2(0, other), accuracy));
    }

    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 1)]
    [InlineData(0, 2, -1)]
    [InlineData(2, 1, VectorUtills.Unordered)]
    public void Vectors_compare_only_when_their_components_agree(float x, float y, int expected) =>
        Assert.Equal(expected, VectorUtills.CompareTo(new Vector3(x, y, 3), new Vector3(1, 2, 3)));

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
