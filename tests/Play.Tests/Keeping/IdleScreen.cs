using Quorvane.Game.Features.Idle;
using Quorvane.Game.Features.IdleProgression;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>The idle screen of the example scene, for the payments made on it.</summary>
internal static class IdleScreen
{
    public static IdleMainExampleUi Open(RealGame game)
    {
        game.Click(ExampleScene.Menu.idleButton);
        return ExampleScene.Shown<IdleMainExampleUi>(game);
    }

    /// <summary>
    /// The level under the screen pays every second while it is open, and for every press on the screen, a button's
    /// too; from here on it pays nothing, so that the payment under test is the only one between the moments held to
    /// before and after.
    /// </summary>
    public static void StopLevelPaying()
    {
        foreach (var level in SceneObject.FindAll<CommonIdlerLevelAddMoneyController>())
            level.Dispose();
    }

    /// <summary>Like <see cref="StopLevelPaying"/>, but a tap still pays.</summary>
    public static void StopIdlePayouts(RealGame game)
    {
        foreach (var level in SceneObject.FindAll<CommonIdlerLevelAddMoneyController>())
            level._idleRewardDelay = 1e6f;
        // The wait under way ends first.
        game.RunFor(1.5f);
    }
}
