/*
 * Launches pooled projectiles straight from their templates, rather than by firing the gun, and
 * checks what they hit, stick to or pass through, and how they behave when the pool hands them out
 * again. Each test starts a real game and lets FirstFight bring it to the first fight with the gun
 * in hand. It then takes a shot from the level's pool at a chosen place and heading, launches it,
 * and steps the game for as long as the flight needs. A shot has to be placed by Take before
 * Launch, since Launch is given only the team and whether to cast.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Projectiles out of the pool, at the first runner of the first level.</summary>
public sealed class ProjectileTests
{
    [Theory]
    [InlineData("GrenadeLauncher")]
    [InlineData("Crossbow")]
    [InlineData("BallGun")]
    public void A_shot_from_point_blank_at_a_body_hits_within_its_launch(string gun)
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, gun);
        runner.HealthComponent.Kill(DamageType.Default, useTimeScaleOnKill: false);
        // Gives the killed runner time to go down before its hips are measured.
        game.RunFor(1.5f);
        var hips = runner.HipsRigidbody!.Get<Collider>()!;
        // The nearest point of the collider to a spot two metres above its middle lies on its
        // upper side, so the shot starts five centimetres over the body and looks down at it.
        var above = hips.ClosestPoint(hips.Bounds.Centre + Vectors.Up * 2);

        var shot = LevelPool.Take(ProjectileOf(level), above + Vectors.Up * 0.05f, Rotations.Look(Vectors.Down));
        shot.Launch(CharacterTeam.Player, isCasting: true);

        // No frame is stepped after the launch, so the hit has to come within Launch itself.
        Assert.False(shot.IsActive);
    }

    /// <summary>A slow machine gives long frames, in each of which a bullet flies further than one step's cast reaches.</summary>
    [Theory]
    [InlineData(60)]
    [InlineData(15)]
    [InlineData(10)]
    [InlineData(6)]
    public void A_handgun_bullet_from_afar_hits_the_runner_however_few_frames_a_second_there_are(int framesASecond)
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "Handgun");
        var template = ((HandgunScript)level.Player.PlayerWeaponController.CurrentWeapon!)._bulletTemplate;
        var middle = runner.CenterPoint.Position;
        // Taken at the height of the runner's middle, so that the bullet flies level.
        var from = level.Player.CenterPoint.Position with { Y = middle.Y };

        var shot = LevelPool.Take(template, from, Rotations.Look(middle - from));
        shot.Launch(CharacterTeam.Player, isCasting: true);
        // About half a second of flight at each rate: 60 gives 30 frames of 1/60 s, 6 gives 3
        // frames of 1/6 s, and 15 rounds down to 7 frames, or 0.47 s.
        game.Step(framesASecond / 2, frameTime: 1f / framesASecond);

        Assert.False(
            runner.IsAlive,
            $"The bullet flew from {Vector3.Distance(from, middle):0.0} m, and is at {shot.Transform.Position}."
        );
    }

    [Theory]
    [InlineData("BallGun")]
    [InlineData("KnifeThrower")]
    public void A_ball_or_knife_sticks_to_a_bare_piece_of_armour_that_has_nothing_inside(string gun)
    {
        using var game = RealGame.Start();
        var (level, _) = FirstFight.Begin(game, gun);
        var player = level.Player.CenterPoint;
        var plate = SceneObject.Spawn("Plate");
        plate.Layer = LayersNames.Armor.Layer;
        plate.Transform.Position = player.Position + player.Forward * 4 + Vectors.Up * 3;
        plate.Add(new BoxCollider { Size = new Vector3(1, 1, 0.1f) });
        game.Step();

        var from = plate.Transform.Position - player.Forward * 0.4f;
        var shot = LevelPool.Take(ProjectileOf(level), from, Rotations.Look(player.Forward));
        shot.Launch(CharacterTeam.Player, isCasting: true);
        game.Step(2);

        // Sticking shows as parentage: the shot has to hang directly on the plate.
        Assert.Same(plate.Transform, shot.Transform.Parent);
    }

    /// <summary>Its volume trails a frame's flight behind it, so at the muzzle it lies inside the player.</summary>
    [Theory]
    [InlineData("Handgun")]
    [InlineData("KnifeThrower")]
    [InlineData("BallGun")]
    [InlineData("Crossbow")]
    public void A_shot_that_does_not_cast_flies_out_through_the_player_who_fired_it(string gun)
    {
        using var game = RealGame.Start();
        var (level, _) = FirstFight.Begin(game, gun);
        // Each kind of gun keeps its template and muzzle in fields of its own. A gun that is not
        // listed, or no gun at all, throws, so a new row may need a new arm here.
        var (template, muzzle) = level.Player.PlayerWeaponController.CurrentWeapon switch
        {
            HandgunScript handgun => (handgun._bulletTemplate, handgun._bulletSpawnPoint),
            KnifeController knives => (knives._knifeTemplate, knives._spawnKnifePoint),
            BallWeapon balls => (balls._bulletTemplate, balls._bulletSpawnPoint),
            GrenadeLauncherScript launcher => (
                launcher.Templates.projectileTemplate,
                launcher.Spawnpoints.bulletSpawnPoint
            ),
            var other => throw new InvalidOperationException($"{other?.Name} has no muzzle here."),
        };
        // With a level forward this points about 17 degrees up, clear of what stands ahead.
        var skywards = level.Player.CenterPoint.Forward + Vectors.Up * 0.3f;

        var shot = LevelPool.Take(template, muzzle.Position, Rotations.Look(skywards));
        shot.Launch(CharacterTeam.Player, isCasting: false);
        game.Step(3);

        Assert.True(shot.IsActive, "The shot ended at the muzzle.");
        Assert.False(shot.Transform.IsUnder(level.Player.Transform), "The shot stuck in the player.");
    }

    [Fact]
    public void A_knife_thrown_again_forgets_whom_it_stuck_in()
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "KnifeThrower");
        var template = ProjectileOf(level);
        var knife = LaunchAt(runner, template);
        game.Step(3);
        // Confirms the first hit, without which the check that the knife forgot its victim would
        // prove nothing.
        Assert.True(IsStuckIn(knife, runner));

        // Returns the knife to the pool, where the next Take of the same template finds it.
        knife.DestroyBullet(force: true, isHit: false);
        var again = LevelPool.Take(
            template,
            level.Player.CenterPoint.Position + Vectors.Up * 3,
            Rotations.Look(Vectors.Up)
        );
        again.Launch(CharacterTeam.Player, isCasting: true);
        game.Step(3);

        // Both names have to mean one object; a different knife would not have stuck in the runner
        // in any case.
        Assert.Same(knife, again);
        Assert.True(again.IsActive);
        Assert.False(IsStuckIn(again, runner));
    }

    [Fact]
    public void An_arrow_that_has_lifted_its_victim_is_not_handed_out_again()
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "Crossbow");
        var template = ProjectileOf(level);
        var arrow = LaunchAt(runner, template);

        // Ends as soon as the arrow is destroyed, or after twenty seconds, when the assertion
        // below fails. Tutorial cards are tapped away meanwhile.
        for (var giveUpAt = Time.RealNow + 20; arrow.Exists() && Time.RealNow < giveUpAt; )
            FirstFight.DismissTutorial(game);

        Assert.False(arrow.Exists());
        Assert.NotSame(arrow, LevelPool.Take(template, Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void A_grenade_launched_while_time_stands_still_flies_once_it_runs_again()
    {
        using var game = RealGame.Start();
        var (level, _) = FirstFight.Begin(game, "GrenadeLauncher");
        var player = level.Player.CenterPoint;
        var grenade = (Grenade)
            LevelPool.Take(
                ProjectileOf(level),
                player.Position + Vectors.Up * 2,
                Rotations.Look(player.Forward + Vectors.Up)
            );

        (var scale, Time.Scale) = (Time.Scale, 0f);
        grenade.Launch(CharacterTeam.Player, isCasting: false);
        // Restored before the first step, so that only the launch itself meets a time scale of
        // zero.
        Time.Scale = scale;
        game.Step(10);

        var position = grenade.Transform.Position;
        // One sum checks three coordinates, because a NaN or an infinity in any of them makes the
        // sum non-finite.
        Assert.True(float.IsFinite(position.X + position.Y + position.Z), $"The grenade is at {position}.");
        // The grenade starts two metres above the player, so more than 2.5 shows that it has
        // moved.
        Assert.True(Vector3.Distance(position, player.Position) > 2.5f);
    }

    /// <summary>
    /// Has no arm for the handgun, whose test reads the template from the weapon itself; calling
    /// this with a handgun throws.
    /// </summary>
    private static BulletBase ProjectileOf(LevelBase level) =>
        level.Player.PlayerWeaponController.CurrentWeapon switch
        {
            GrenadeLauncherScript launcher => launcher.Templates.projectileTemplate,
            BallWeapon balls => balls._bulletTemplate,
            KnifeController knives => knives._knifeTemplate,
            var other => throw new InvalidOperationException($"{other?.Name} throws nothing here."),
        };

    /// <summary>From a few centimetres before the runner's middle, towards it.</summary>
    private static BulletBase LaunchAt(CharacterBase runner, BulletBase template)
    {
        var middle = runner.CenterPoint.Position;
        var towards = ((middle - LevelBase.Current.Player.CenterPoint.Position) with { Y = 0 }).Normalised();
        // Probes from two metres on the player's side of the runner to find the near surface. With
        // the player at z 0, the middle at z 10 and a collider 0.3 deep, the probe is at 8, the
        // skin at 9.7 and the shot starts at 9.65.
        var skin = runner.MainCollider!.ClosestPoint(middle - towards * 2) with { Y = middle.Y };
        var shot = LevelPool.Take(template, skin - towards * 0.05f, Rotations.Look(towards));
        shot.Launch(CharacterTeam.Player, isCasting: true);
        return shot;
    }

    private static bool IsStuckIn(BulletBase shot, CharacterBase runner) => shot.Transform.IsUnder(runner.Transform);
}
