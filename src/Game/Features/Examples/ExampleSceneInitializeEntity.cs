using Quorvane.Game.Startup;

namespace Quorvane.Game.Features.Examples;

/// <summary>The last start-up step of the example scene: it places the example menu's controller.</summary>
public sealed class ExampleSceneInitializeEntity : GameInitializeEntityBase
{
    /// <summary>An object named after <see cref="MonetizationController"/>, which finds it by that name.</summary>
    [Authored]
    internal Template _controllerTemplate = null!;

    public override Task Load()
    {
        if (!MonetizationController.HasInstance)
        {
            // Named before it enters the scene, where it is looked up by that name.
            var controller = _controllerTemplate.Root.CopyAsDraft();
            controller.Name = nameof(MonetizationController);
            controller.EnterScene();
        }

        // Pays for the time away, and tells of it over the menu.
        OfflineReward.OfflineRewardManager.Instance.DummyCall();
        return base.Load();
    }
}
