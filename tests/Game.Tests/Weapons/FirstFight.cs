using Quorvane.Game.Characters;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Screens.Hud;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>The first level of a fresh game, played by pointer up to its first fight.</summary>
internal static class FirstFight
{
    /// <summary>Clear of the buttons, and of the road ahead.</summary>
    public static readonly Vector2 FreeSpot = VirtualScreen.Size * new Vector2(0.5f, 0.72f);

    public static bool IsTutorialShown => ScreensManager.Instance.GetCurrentScreen<TutorialScreenBase>() is not null;

    /// <summary>Wears the gun, starts the level, and taps on until an enemy comes for the player.</summary>
    public static (LevelBase Level, CharacterBase Foe) Begin(RealGame game, string gun)
    {
        WeaponSkinResourceHandler.Instance.AddResource(new SkinValue(gun));
        WeaponSkinResourceHandler.Instance.Use(gun);
        game.Relaunch();

        var level = StartLevel(game);
        var foe = FirstFoe(game, level);
        SettleIn(game, level);
        return (level, foe);
    }

    /// <summary>Taps a tutorial card away, or lets a frame pass.</summary>
    public static void DismissTutorial(RealGame game)
    {
        if (IsTutorialShown)
            game.Pointer.Click(FreeSpot);
        else
            game.Step();
    }

    /// <summary>Taps the tutorial cards away until the player's weapon has been ready for half a second.</summary>
    private static void SettleIn(RealGame game, LevelBase level)
    {
        var weapon = level.Player.PlayerWeaponController.CurrentWeapon!;
        for (var (ready, giveUpAt) = (0, Time.RealNow + 20); ready < 30 && Time.RealNow < giveUpAt; )
        {
            DismissTutorial(game);
            ready = weapon.IsBlockWeapon || IsTutorialShown ? 0 : ready + 1;
        }
    }

    private static LevelBase StartLevel(RealGame game)
    {
        LevelBase? level = null;
        game.RunUntil(
            () =>
            {
                level = CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>();
                return level is not null && ScreensManager.Instance.GetCurrentScreen<ScreenBase>() is GameScreen;
            },
            seconds: 20
        );
        return level!;
    }

    private static CharacterBase FirstFoe(RealGame game, LevelBase level)
    {
        CharacterBase? foe = null;
        for (var giveUpAt = Time.RealNow + 40; foe is null && Time.RealNow < giveUpAt; )
        {
            if (level.CurrentState != CommonLevelState.Started || IsTutorialShown)
                game.Pointer.Click(FreeSpot);
            game.RunFor(0.3f);
            foe =
                level.CurrentState != CommonLevelState.Started
                    ? null
                    : level
                        .AttackTriggers.Where(trigger => !trigger.TriggerCollider.Enabled)
                        .SelectMany(trigger => trigger.Enemies)
                        .FirstOrDefault(enemy => enemy.IsAlive);
        }
        Assert.NotNull(foe);
        return foe;
    }
}
