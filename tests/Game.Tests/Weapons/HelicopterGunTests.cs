/*
 * Checks that a pooled shell which was not casting is fired by the helicopter in that same state
 * and passes the player without harm. Other enemies and the obstacles are cleared away first, then
 * one shell is prepared, and the level is started and that shell followed.
 */
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>The helicopter of the canyon's first level, alone against a player who does nothing.</summary>
public sealed class HelicopterGunTests
{
    [Fact]
    public void The_helicopter_leaves_a_shell_casting_or_not_as_it_came_out_of_the_pool()
    {
        using var run = At(0);
        KillAllBut(enemy => enemy.Name == "Helicopter");
        foreach (var hazard in Level.Object.GetAllInChildren<ObstacleBase>())
            hazard.Object.SetActive(false);
        var template = Content.Weapons.EnemyGuns.Helicopter._skinInfo.WeaponInfo.WeaponTemplate;
        var shell = LevelPool.Take(((HelicopterWeapon)template)._bulletTemplate, Vector3.Zero, Quaternion.Identity);
        shell.SwitchBackgroundActivity(false);
        // Ending the shell hands it back to the pool, so that the helicopter's gun can draw this
        // very instance; the wait for it to become active depends on that.
        shell.DestroyBullet(force: true, isHit: false);
        run.Start();

        run.Game.RunUntil(() => shell.IsActive, seconds: 60, text: "the helicopter fires the shell");
        var health = Hero.HealthComponent.CurrentHealth;
        var target = Hero.CenterPoint;
        // The dot product is how far the shell is beyond the player along its own flight: -3 is
        // three metres short, and above 1 it has passed.
        run.Game.RunUntil(
            () =>
                !shell.IsActive
                || Vector3.Dot(shell.Transform.Position - target.Position, shell.Transform.Forward) > 1f,
            seconds: 5,
            text: "the shell passes the player or ends"
        );

        Assert.True(shell.IsActive, "A shell that was not casting hit the player.");
        Assert.Equal(health, Hero.HealthComponent.CurrentHealth);
    }
}
