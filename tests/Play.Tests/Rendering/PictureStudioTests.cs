/*
 * Checks that scaling an oversized picture down averages each two-by-two square of RGBA pixels,
 * using bytes small enough to add up by hand.
 */
using Quorvane.Desktop.Rendering.Scene;

namespace Quorvane.Play.Tests.Rendering;

public sealed class PictureStudioTests
{
    [Fact]
    public void A_picture_drawn_large_becomes_the_mean_of_each_square_channel_by_channel()
    {
        // The bytes below are laid out for this factor, so a changed factor fails here first.
        Assert.Equal(2, PictureStudio.Oversize);
        byte[] large =
        [
            0,
            10,
            20,
            255,
            4,
            14,
            24,
            255,
            100,
            0,
            0,
            0,
            200,
            0,
            0,
            0,
            8,
            18,
            28,
            255,
            12,
            22,
            32,
            255,
            0,
            100,
            0,
            0,
            0,
            0,
            100,
            0,
        ];

        var small = PictureStudio.ScaleDown(large, width: 2, height: 1);

        // The second square's reds are 100, 200, 0 and 0, giving 75; its colours survive zero
        // alpha, so alpha does not weight the mean.
        Assert.Equal([6, 16, 26, 255, 75, 25, 25, 0], small);
    }
}
