/*
 * Fights the first runner with each gun, and once with a sword, and checks what becomes of the
 * body. For a gun, ShootUntilGone works the pointer until the runner dies, while a callback
 * records what may be gone by the end: the greatest height and any sheep. After four more seconds
 * EndOf sorts these records and the state of the body into one End, which is compared with the
 * row's. The sword is swung by dragging and judged by the dead pieces it leaves.
 */
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>What is left of the first runner of the first level, by pointer, with each gun.</summary>
public sealed class WeaponEffectTests
{
    public enum End
    {
        /// <summary>
        /// What EndOf answers when no other end fits, so it also stands for an end it does not
        /// recognise.
        /// </summary>
        Thrown,
        Cut,
        Hung,
        Splatted,
        Vanished,
        Burnt,
        Frozen,
        Fattened,
        Sheep,
    }

    [Theory]
    [InlineData("Handgun", End.Thrown)]
    [InlineData("Shotgun", End.Thrown)]
    [InlineData("GrenadeLauncher", End.Thrown)]
    [InlineData("Crossbow", End.Hung)]
    [InlineData("KnifeThrower", End.Cut)]
    [InlineData("BallGun", End.Splatted)]
    [InlineData("Minigun", End.Thrown)]
    [InlineData("RayGun", End.Vanished)]
    [InlineData("BurgerGun", End.Fattened)]
    [InlineData("Flamethrower", End.Burnt)]
    [InlineData("Icethrower", End.Frozen)]
    [InlineData("WaterGun", End.Thrown)]
    [InlineData("SheepGun", End.Sheep)]
    // A beam held still kills; its knife cuts only the dead that it sweeps through afterwards.
    [InlineData("Unicorn", End.Thrown)]
    public void Each_gun_ends_a_runner_its_own_way(string gun, End end)
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, gun);
        // The height is taken before the first shot, as the base for the rise; the lowest float
        // lets the first watched frame set the highest.
        var (ground, highest, hasBleated) = (runner.CenterPoint.Position.Y, float.MinValue, false);
        void Watch()
        {
            highest = MathF.Max(highest, HeightOf(runner));
            // Once true it stays true, even if the sheep is gone when the end is judged.
            hasBleated |= SceneObject.FindAll<SheepController>().Count > 0;
        }

        ShootUntilGone(game, level, runner, Watch);
        for (var giveUpAt = Time.RealNow + 4; Time.RealNow < giveUpAt; )
        {
            FirstFight.DismissTutorial(game);
            Watch();
        }

        // Only a rise of more than 1.5 m counts as lifted, which leaves room for a body tossed a
        // little by a hit.
        var seen = EndOf(runner, hasRisen: highest > ground + 1.5f, hasBleated);
        Assert.True(end == seen, $"{gun}: expected {end}, saw {seen}: {Describe(runner, highest - ground)}");
    }

    [Fact]
    public void The_sword_kills_and_cuts_a_runner_that_it_sweeps_through()
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "Handgun");
        var gun = level.Player.PlayerWeaponController.CurrentWeapon!;
        // No level of the campaign deals the sword out yet, so it is drawn beside the gun, which is never fired.
        var hand = gun.Transform.Parent;
        var sword = Quorvane.Content.Weapons.Sword.Design.Template.Copy(hand).Require<SwordWeapon>();
        sword.CharacterOwner = level.Player;
        sword.Initialize();
        var eye = level.CameraController.CurrentCamera.Transform;
        // Lets the runner walk up to within four metres of the camera; the assertion inside ends
        // the wait with a failure after twenty seconds.
        for (var giveUpAt = Time.RealNow + 20; Vector3.Distance(runner.CenterPoint.Position, eye.Position) > 4f; )
        {
            Assert.True(Time.RealNow < giveUpAt, "The runner never came within the sword's reach.");
            FirstFight.DismissTutorial(game);
        }

        sword.StartDragging();
        // The pointer changes sides every 15 frames, between a fifth and four fifths of the
        // screen's width, and stops when the runner dies.
        for (var frame = 0; frame < 120 && runner.IsAlive; frame++)
            game.Pointer.MoveTo(VirtualScreen.Size * new Vector2(frame / 15 % 2 == 0 ? 0.2f : 0.8f, 0.5f));
        // Leaves time for the cut to finish, as slicing runs on over later frames.
        game.RunFor(1.5f);

        Assert.False(runner.IsAlive);
        Assert.Contains(SceneObject.FindAll<CharacterLocalSlicer>(), piece => piece.IsDead);
    }

    /// <summary>Aims at the runner's middle, holding the pointer down or clicking as the weapon wants.</summary>
    private static void ShootUntilGone(RealGame game, LevelBase level, CharacterBase runner, Action watch)
    {
        var camera = level.CameraController.CurrentCamera;
        var weapon = level.Player.PlayerWeaponController.CurrentWeapon!;
        var isDown = false;
        // At most 900 frames, or 15 seconds at 60 a second. A weapon that is not held clicks on
        // every 24th frame, 0, 24, 48 and so on, and only follows the runner in between.
        for (var frames = 0; runner.IsAlive && frames < 60 * 15; frames++)
        {
            var point = camera.WorldToScreenPoint(runner.CenterPoint.Position).XY();
            // What the pointer should do in this frame, while isDown is how the last frame left
            // it; press and release come only where the two differ. A blocked weapon lets go until
            // it is ready.
            var isHeld = weapon is HoldToFireWeapon && !weapon.IsBlockWeapon;
            if (FirstFight.IsTutorialShown)
            {
                game.Pointer.Click(FirstFight.FreeSpot);
                // A click leaves the pointer up, so the next frame without a card has to press
                // again.
                isHeld = false;
            }
            else if (isHeld && !isDown)
                game.Pointer.Press(point);
            else if (!isHeld && isDown)
                game.Pointer.Release();
            else if (isHeld || frames % 24 != 0)
                game.Pointer.MoveTo(point);
            else
                game.Pointer.Click(point);
            isDown = isHeld;
            watch();
        }
        // The runner may die while the pointer is held, which ends the loop before any release.
        if (isDown)
            game.Pointer.Release();
        Assert.False(runner.IsAlive, $"The {weapon.Name} did not kill the runner.");
    }

    /// <summary>
    /// Follows the hips, which move with the limp body, and falls back on the centre point where
    /// there is no hips body.
    /// </summary>
    private static float HeightOf(CharacterBase runner) =>
        (runner.HipsRigidbody?.Transform ?? runner.CenterPoint).Position.Y;

    /// <summary>
    /// The order decides where several signs hold: a body in pieces that also flew more than 1.5 m
    /// up is Cut, not Hung. A new end belongs above any more general one that it could be taken
    /// for.
    /// </summary>
    private static End EndOf(CharacterBase runner, bool hasRisen, bool hasBleated)
    {
        var exposures = runner.MainTransform.Object;
        if (hasBleated)
            return End.Sheep;
        if (IsComplete<IgniterComponent>(exposures))
            return End.Burnt;
        if (IsComplete<FreezerComponent>(exposures))
            return End.Frozen;
        if (IsComplete<FatnessComponent>(exposures))
            return End.Fattened;
        if (SceneObject.FindAll<CharacterLocalSlicer>().Exists(piece => piece.IsDead))
            return End.Cut;
        if (hasRisen)
            return End.Hung;
        if (runner.HealthComponent.LastDamageInfo.DamageType == DamageType.Splat)
            return End.Splatted;
        // A missing collider counts as vanished too, since null is not true.
        if (runner.MainCollider?.Object.IsActive != true)
            return End.Vanished;
        return End.Thrown;
    }

    /// <summary>
    /// Built for a passing row as well, because the message is put together before the assertion
    /// runs, so it has to cope with a missing collider or ragdoll.
    /// </summary>
    private static string Describe(CharacterBase runner, float rise) =>
        $"body shown {runner.MainCollider?.Object.IsActive}, limp {(runner as Enemy)?.RagdollController?.IsRagdoll}, "
        + $"last hit {runner.HealthComponent.LastDamageInfo.DamageType}, rose {rise:0.0} m, "
        + $"pieces {SceneObject.FindAll<CharacterLocalSlicer>().Count}";

    /// <summary>
    /// A runner that never received the component gives false, as null does not match; one still
    /// under way has a Progress above zero.
    /// </summary>
    private static bool IsComplete<T>(SceneObject holder)
        where T : WeaponIteractComponent => holder.Get<T>() is { Progress: <= 0 };
}
