/*
 * Shows hazards, loose props and enemies as plain models, and three of the hazards a second time
 * in mid-movement. SetOff stands a copy on the stage, fires the game's own activation trigger on
 * its animator and runs the host for a fraction of a second, so the picture catches the movement
 * under way.
 */
using Quorvane.Content.Characters;
using Quorvane.Content.Props;
using Quorvane.Engine.Animation;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>The hazards, props and machines of the levels, at rest and, for those that move, set off.</summary>
internal sealed class HazardExhibits : IExhibitTopic
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            Exhibit.Model("hazard-hammer", () => Hazards.Hammer),
            Exhibit.Model("hazard-ejector", () => Hazards.Ejector),
            Exhibit.Model("hazard-barrel", () => Hazards.Barrel),
            Exhibit.Model("hazard-switch", () => Hazards.Switch),
            SetOff("hazard-hammer-set-off", () => Hazards.Hammer, 0.25f),
            SetOff("hazard-ejector-set-off", () => Hazards.Ejector, 0.08f),
            SetOff("hazard-switch-set-off", () => Hazards.Switch, 0.1f),
            Exhibit.Model("prop-crate-stack", () => LooseProps.CrateStack),
            Exhibit.Model("prop-bale", () => SliceableProps.Bale),
            Exhibit.Model("prop-melon", () => SliceableProps.Melon),
            Exhibit.Model("enemy-helicopter", () => Enemies.Helicopter),
            Exhibit.Model("enemy-kamikaze", () => Enemies.Kamikaze),
            Exhibit.Model("enemy-tank", () => Enemies.Tank),
            Exhibit.Model("enemy-boss", () => Enemies.Boss),
            Exhibit.Model("enemy-puppet", () => Enemies.Puppet),
        ];

    /// <summary>Some seconds after its animation was told that it went off.</summary>
    private static Exhibit SetOff(string name, Func<Template> hazard, float seconds) =>
        new(
            name,
            stage =>
            {
                var copy = stage.Stand(hazard());
                // Framed before the trigger, so the camera is set by the hazard at rest.
                stage.Frame(copy);
                // The hazard needs an Animator among its children; without one this throws.
                copy.GetInChildren<Animator>()!.SetTrigger(ObstacleBase.ActivateAnimation);
                // The run decides which instant is shown: 0.25 seconds for the hammer, but only
                // 0.08 for the ejector. Retiming an animation calls for a new value in the list.
                stage.Host.RunFor(seconds);
            }
        );
}
