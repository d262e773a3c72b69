/*
 * Each test starts the real game at one canyon level through CanyonRun, usually thins out the
 * enemies while the level still waits for its first tap, then starts it and runs game time up to a
 * fight, a state or the end. Level and Hero are static and look up the current level at every use,
 * so after GoOn they mean the next level and its player. Triggers, obstacles and weapons that a
 * test needs later are therefore held in locals. Several tests end a level in the middle of an
 * effect and check that nothing of it reaches the next one.
 */
using Quorvane.Engine.Particles;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Obstacles;
using Quorvane.Game.Levels.Screens.Results;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Ui.Screens;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Levels;

/// <summary>The canyon's enemies, hazards and special fights, played in the real game.</summary>
public sealed class CanyonTests
{
    /// <summary>
    /// Indices from 0 within the canyon, which At adds to the number of the first canyon level.
    /// They have to follow the order of the campaign: if a canyon level is inserted or moved, these
    /// must change with it.
    /// </summary>
    private const int Lookout = 0;
    private const int Stampede = 1;
    private const int Quarry = 2;
    private const int Gorge = 3;
    private const int Throne = 4;

    /// <summary>
    /// A row names an enemy by its exact object name and a level that holds it. With a name that is
    /// not there, KillAllBut would leave nobody to fight, and the checks at the end would fail.
    /// </summary>
    [Theory]
    [InlineData(Lookout, "Runner")]
    [InlineData(Lookout, "Sprinter")]
    [InlineData(Lookout, "Helicopter")]
    [InlineData(Lookout, "Kamikaze")]
    [InlineData(Lookout, "Tank")]
    [InlineData(Stampede, "Puppet")]
    [InlineData(Stampede, "Brute")]
    [InlineData(Stampede, "Helmeted")]
    [InlineData(Stampede, "Shielded")]
    [InlineData(Gorge, "Duellist")]
    [InlineData(Throne, "Boss")]
    public void Each_kind_of_enemy_kills_a_player_who_does_nothing(int level, string kind)
    {
        using var run = At(level);
        KillAllBut(enemy => enemy.Name == kind);
        // Hazards can be set off by the enemies themselves, so one left active might kill the very
        // enemy that has to win here.
        foreach (var hazard in Level.Object.GetAllInChildren<ObstacleBase>())
            hazard.Object.SetActive(false);
        run.Start();

        run.RunUntilFinished();

        Assert.False(Level.FinishInfo.IsWin);
        Assert.False(Hero.IsAlive);
        // At least one enemy of the kind must have outlived the player, which ties the loss to the
        // enemy under test.
        Assert.Contains(Level.Characters, enemy => enemy.Name == kind && enemy.IsAlive);
    }

    /// <param name="isShot">Set off by the test as a shot would, once the fight is on; otherwise by the victim itself.</param>
    [Theory]
    [InlineData(Lookout, "Hammer", "Runner", false, DamageType.Splat)]
    [InlineData(Lookout, "Ejector", "Sprinter", false, DamageType.Default)]
    [InlineData(Lookout, "Barrel", "Runner", true, DamageType.Explosion)]
    [InlineData(Stampede, "Switch", "Shielded", true, DamageType.Explosion)]
    public void Each_hazard_kills_an_enemy(int level, string hazard, string victim, bool isShot, DamageType way)
    {
        using var run = At(level);
        var obstacle = Find(hazard).Require<ObstacleBase>();
        // The hazard's parent holds the victim too, so the search stays among the enemies beside
        // this hazard and ignores namesakes in other fights.
        var place = obstacle.Transform.Parent!;
        var target = place.Object.GetAllInChildren<CharacterBase>().First(enemy => enemy.Name == victim);
        // Spares this one object, not its kind: a second enemy of the same name dies here as well
        // and cannot set the hazard off first.
        KillAllBut(enemy => enemy == target);
        run.Start();

        run.RunUntilFighting(obstacle.Object);
        // For the other rows nothing is done: the victim has to walk into the hazard by itself
        // within the 20 seconds that follow.
        if (isShot)
            obstacle.TryActivate();
        run.Game.RunUntil(() => !target.IsAlive, seconds: 20, text: $"the {victim} dies");

        Assert.True(Hero.IsAlive);
        // The damage type shows what killed the victim, such as Splat for the hammer. The
        // ejector's Default is also what KillAllBut deals, but the target was spared from that.
        Assert.Equal(way, target.HealthComponent.LastDamageInfo.DamageType);
    }

    [Fact]
    public void A_player_who_walks_through_a_hammer_and_past_an_ejector_sets_neither_off()
    {
        using var run = At(Lookout);
        var hazards = new[] { Find("Hammer"), Find("Ejector") }
            .Select(hazard => hazard.Require<ObstacleBase>())
            .ToList();
        // Sparing nobody leaves a level without living enemies, so the player is the only one who
        // could set off a hazard on the way.
        KillAllBut(_ => false);
        run.Start();

        run.RunUntilFinished();

        Assert.True(Level.FinishInfo.IsWin);
        Assert.All(hazards, hazard => Assert.False(hazard.IsActive));
    }

    [Fact]
    public void Barrels_in_reach_of_each_other_go_off_one_after_the_other_and_spare_the_player()
    {
        using var run = At(Lookout);
        // Relies on the first two explosives found in the level standing within reach of each
        // other. Reordering the level's content can break this test without any change to the
        // explosions.
        var barrels = Level.Object.GetAllInChildren<ExplodeObject>().Take(2).ToList();
        run.Start();
        run.RunUntilFighting(barrels[0].Object);

        barrels[0].TryActivate();
        // Two frames are enough for the first barrel to go, but not for the second, which shows
        // that the chain passes on with a delay. The next 0.6 seconds must then be enough for the
        // second.
        run.Game.Step(2);
        Assert.False(barrels[0].Exists());
        Assert.True(barrels[1].Exists());
        run.Game.RunFor(0.6f);

        Assert.False(barrels[1].Exists());
        Assert.True(Hero.IsAlive);
    }

    [Fact]
    public void A_win_in_the_middle_of_a_chain_of_explosions_leaves_the_next_level_untouched()
    {
        using var run = At(Lookout);
        var barrel = Level.Object.GetAllInChildren<ExplodeObject>()[0];
        run.Start();
        run.RunUntilFighting(barrel.Object);

        barrel.TryActivate();
        // No frame passes between setting off the barrel and the win, so the rest of the chain is
        // still to come when the level ends.
        Level.FinishLevel(true);
        run.GoOn();
        // Level is now the new level, so these are its own explosives. The 1.5 seconds that follow
        // are well over the 0.6 in which a neighbouring barrel goes off in the test above.
        var explosives = Level.Object.GetAllInChildren<ExplodeObject>();
        run.Game.RunFor(1.5f);

        Assert.Equal(1, Time.Scale);
        Assert.All(explosives, explosive => Assert.False(explosive.IsActive));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_that_ends_during_a_duel_hands_the_next_one_normal_time(bool isWin)
    {
        using var run = At(Gorge);
        run.Start();
        // Waits for slowed time itself instead of a fixed delay, so that the level surely ends
        // while the duel has hold of the time scale.
        run.Game.RunUntil(() => Time.Scale < 1, seconds: 20, text: "the duel slows time");

        if (isWin)
            Level.FinishLevel(true);
        else
            Hero.HealthComponent.Kill(DamageType.Default, false);
        run.Game.RunFor(2);
        // Time must run normally already on the old level, before the result screen is left, and
        // again once the next level stands ready.
        Assert.Equal(1, Time.Scale);

        run.GoOn();
        run.Game.RunFor(0.5f);
        Assert.Equal(1, Time.Scale);
        // The camera is shared in the same way as time: the next level must show its own default
        // field of view, not one left over from the duel.
        Assert.Equal(Level.DefaultFOV, Level.CameraController.CameraSize);
    }

    [Fact]
    public void A_loss_during_the_boss_entrance_cancels_the_rest_of_it()
    {
        using var run = At(Throne);
        var boss = Level.Object.GetInChildren<BossTrigger>()!;
        KillAllBut(enemy => boss.Enemies.Contains(enemy));
        // Noted before the level starts, as the weapon that must still be in hand after the
        // cancelled entrance and on the next level.
        var weapon = Hero.PlayerWeaponController.CurrentWeaponInfo;
        run.Start();
        run.RunUntilFighting(boss.Object);
        // Lands inside the entrance, while the weapon is blocked. The assertion guards this
        // moment: if the entrance is retimed, it fails here instead of letting the test pass
        // without interrupting anything.
        run.Game.RunFor(1.7f);
        Assert.True(Hero.PlayerWeaponController.IsBlockWeapon);

        Hero.HealthComponent.Kill(DamageType.Default, false);
        // Five seconds in which a step that was not cancelled would give itself away by a changed
        // weapon or a focused target.
        run.Game.RunFor(5);
        Assert.Equal(weapon, Hero.PlayerWeaponController.CurrentWeaponInfo);
        Assert.Null(Hero.FocusedTarget);

        run.GoOn();
        run.Game.RunFor(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.True(Hero.IsRotateCamera);
        Assert.False(Hero.PlayerWeaponController.IsBlockWeapon);
        Assert.Equal(weapon, Hero.PlayerWeaponController.CurrentWeaponInfo);
    }

    [Fact]
    public void A_rampage_cleared_as_the_player_dies_does_not_send_the_dead_on()
    {
        using var run = At(Stampede);
        var rampage = Level.Object.GetInChildren<MiniGunTrigger>()!;
        KillAllBut(enemy => rampage.Enemies.Contains(enemy));
        run.Start();
        run.RunUntilFighting(rampage.Object);
        run.Game.RunFor(1);

        // The last enemies and the player die with no frame in between, so the game has to deal
        // with the cleared rampage and the loss together.
        foreach (var enemy in rampage.Enemies)
            enemy.HealthComponent.Kill(DamageType.Default, false);
        Hero.HealthComponent.Kill(DamageType.Default, false);
        run.Game.RunFor(2);

        Assert.False(Level.FinishInfo.IsWin);
        Assert.False(Hero.PlayerMovement.IsActive);
    }

    [Fact]
    public void A_pickup_does_not_explain_its_weapon_once_the_level_is_won()
    {
        using var run = At(Quarry);
        var pickup = Level.Object.GetInChildren<SelectionWeaponTrigger>()!;
        KillAllBut(_ => false);
        run.Start();
        run.Game.RunUntil(() => !pickup.TriggerCollider.Enabled, seconds: 30, text: "the pickup is taken");

        // The win follows directly on the pickup, before its explanation could come up. The two
        // seconds after it leave time for a late one to appear over the win screen.
        Level.FinishLevel(true);
        run.Game.RunFor(2);

        Assert.Null(ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>());
        Assert.NotNull(ScreensManager.Instance.GetCurrentScreen<WinScreen>());
    }

    [Fact]
    public void A_rampage_sets_its_arena_burning_and_the_flames_die_down_once_it_is_cleared()
    {
        using var run = At(Stampede);
        var rampage = Level.Object.GetInChildren<MiniGunTrigger>()!;
        var fire = Level._fireEffect!.Transform;
        KillAllBut(enemy => rampage.Enemies.Contains(enemy));
        run.Start();
        Assert.False(IsBurning(fire), "the arena burns before the rampage");

        run.RunUntilFighting(rampage.Object);
        run.Game.RunFor(0.5f);
        Assert.True(IsBurning(fire), "the arena does not burn during the rampage");

        foreach (var enemy in rampage.Enemies)
            enemy.HealthComponent.Kill(DamageType.Default, false);
        // Waits for the rampage to report its end, as that may come some time after the last
        // death. The flames must be out by then.
        run.Game.RunUntil(() => !rampage.IsActive, seconds: 5, text: "the rampage ends");
        Assert.False(IsBurning(fire), "the arena burns on after the rampage");
    }

    /// <summary>The powder store beside the rampage stands to the right of the road that bends towards it.</summary>
    [Fact]
    public void The_view_turns_to_the_powder_store_on_the_way_and_faces_the_rampage_when_it_starts()
    {
        using var run = At(Stampede);
        var rampage = Level.Object.GetInChildren<MiniGunTrigger>()!;
        KillAllBut(_ => false);
        run.Start();
        var widest = 0f;

        run.Game.RunUntil(
            () =>
            {
                // The condition doubles as a probe that samples the view whenever it is evaluated.
                // As widest starts at 0 and a turn to the left is negative, only turns to the
                // right count: a forward of (0.2, 0, 0.98) gives about 11.5 degrees.
                widest = MathF.Max(widest, Yaw(Hero.LookPoint.Forward));
                return !rampage.TriggerCollider.Enabled;
            },
            seconds: 60,
            text: "the rampage is reached"
        );

        // At least 8 degrees shows that the view really turned to the store. The upper bound
        // equals the widest turn that CampaignTests allows a look point.
        Assert.InRange(widest, 8, 15);
        Assert.InRange(Yaw(Hero.LookPoint.Forward), -1, 1);
    }

    /// <summary>
    /// One emitting system is enough to count as burning, so the fire is out only when every system
    /// under it has stopped emitting.
    /// </summary>
    private static bool IsBurning(Transform fire) =>
        fire.Object.GetAllInChildren<ParticleSystem>().Exists(flames => flames.IsEmitting);

    /// <summary>Degrees to the right of straight ahead.</summary>
    private static float Yaw(Vector3 forward) => float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
}
