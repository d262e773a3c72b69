/*
 * Checks that stopping an element also ends a tween started elsewhere, as long as that tween
 * targets the element's object.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Game.Ui.Dynamics;

namespace Quorvane.Game.Tests.Ui;

public sealed class DynamicElementTests
{
    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 1f)]
    public void Stopping_an_element_ends_every_tween_of_its_object_not_only_its_own(bool isComplete, float value)
    {
        using var host = GameFixture.Start();
        var element = SceneObject.Spawn("Badge").Add(new DynamicUiElement());
        var glow = 0f;
        Tween.Between(0f, 1f, 1f, progress => glow = progress).SetEase(Ease.Linear).SetTarget(element.Object);
        host.RunFor(0.5f);

        element.StopAnimating(isComplete);
        var atOnce = glow;
        // Another second would carry a surviving tween to 1. A plain stop must stay at 0.5, and a
        // completing stop is at 1 already.
        host.RunFor(1f);

        Assert.Equal((value, value), (MathF.Round(atOnce, 1), MathF.Round(glow, 1)));
    }
}
