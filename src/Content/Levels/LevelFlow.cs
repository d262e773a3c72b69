using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Content.Levels;

/// <summary>The managers and settings that carry a player from one level to the next.</summary>
public static class LevelFlow
{
    private const int CoinsPerKill = 10;
    private const int WeaponsOnOffer = 3;

    public static GameSettings Rewards =>
        Assets.Once(nameof(GameSettings), () => new GameSettings { MainCurrencyPerKilledCharacter = CoinsPerKill });

    public static SoundSettings Sounds =>
        Assets.Once(
            nameof(SoundSettings),
            () =>
                new SoundSettings
                {
                    WinSound = UiSounds.Win,
                    LoseSound = UiSounds.Lose,
                    _explosionSound = WorldSounds.Explosion,
                    _punchSoundOnKillingPlayer = BodySounds.Punch,
                    _killSounds = BodySounds.Kill,
                }
        );

    /// <summary>Stands in the main scene for the moment before the first level does.</summary>
    public static Template Backdrop =>
        Assets.Template("Backdrop", root => root.Add(new Camera { CullingMask = LayerMask.None }));

    /// <summary>It carries the base class's name, since that is what it is looked up by.</summary>
    public static SceneObject Levels()
    {
        var root = new SceneObject(nameof(CommonLevelsManager));
        root.Add(new LevelsManager { _mainAudioName = Music.Main, _delayShowingLoseScreen = 1.4f });
        return root;
    }

    public static SceneObject WeaponOffers()
    {
        var root = new SceneObject(nameof(WeaponsManager));
        var guns = Arsenal.Guns.Skip(1).Select(gun => gun.Skin);
        root.Add(
            new WeaponsManager
            {
                _delayToShow = 0.4f,
                _startWeaponsCount = WeaponsOnOffer,
                _startWeaponsRewards = [.. guns],
            }
        );
        return root;
    }
}
