/*
 * Checks the maths helpers at their edges: angle ranges, turn order, degenerate directions, curves
 * outside their keys and empty random ranges. The transforms and random draws need a running
 * engine, which the TestHost provides for the length of a test case.
 */
namespace Quorvane.Engine.Tests.Maths;

public sealed class MathsTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(-30, 370, 0, 330, 10, 0)]
    [InlineData(0, -90, 45, 0, 270, 45)]
    [InlineData(10, 20, 30, 10, 20, 30)]
    public void Euler_angles_read_back_as_degrees_from_0_to_360(float x, float y, float z, float rx, float ry, float rz)
    {
        var transform = SceneObject.Spawn("Turned").Transform;
        transform.LocalEuler = new Vector3(x, y, z);

        var angles = transform.LocalEuler;

        Assert.Equal(rx, angles.X, 0.01f);
        Assert.Equal(ry, angles.Y, 0.01f);
        Assert.Equal(rz, angles.Z, 0.01f);
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        // The turn about X takes forward onto the vertical, where the turn about Y leaves it. The
        // opposite order would end sideways, so the result tells the two apart.
        var turned = Rotations.Euler(90, 90, 0).Rotate(Vectors.Forward);
        var byHand = Rotations
            .AngleAxis(90, Vectors.Up)
            .Rotate(Rotations.AngleAxis(90, Vector3.UnitX).Rotate(Vectors.Forward));

        Assert.True(Vector3.Distance(byHand, turned) < 1e-5f, $"{turned} is not {byHand}");
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, 0)]
    [InlineData(3, 0, 4)]
    public void Forward_and_up_take_zero_and_unnormalised_vectors_without_nan(float x, float y, float z)
    {
        var transform = SceneObject.Spawn("Pointed").Transform;

        transform.Forward = new Vector3(x, y, z);
        // The same vector serves both setters; (0, 5, 0) is parallel to up and (3, 0, 4) has
        // length 5, yet Forward must still read back with length 1.
        transform.Up = new Vector3(x, y, z);

        Assert.True(transform.Rotation.IsFinite());
        Assert.Equal(1, transform.Forward.Length(), 0.001f);
    }

    [Fact]
    public void A_curve_holds_its_end_values_outside_its_keys()
    {
        var curve = Curve.Linear((0.2f, 3), (0.8f, 7));

        Assert.Equal((3f, 7f), (curve.Evaluate(-5), curve.Evaluate(9)));
    }

    /// <summary>
    /// An empty range (4, 4) and a reversed one (9, 2) both give min instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(9, 2)]
    public void A_whole_number_draw_with_no_room_gives_its_lower_bound(int min, int max) =>
        Assert.Equal(min, Rng.Range(min, max));
}
