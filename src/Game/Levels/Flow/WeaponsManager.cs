/*
 * Draws a random offer from the authored weapons and shows it in a popup after a short delay.
 * ShowStartWeaponsPopup stores the caller's callback, and the popup answers through ApplyCallback,
 * which passes the choice on. Only one callback is held, so a new call replaces the previous one.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Levels.Flow;

/// <summary>Offers a few random weapons at the start of a mystery level.</summary>
public sealed class WeaponsManager : SingletonComponent<WeaponsManager>
{
    /// <summary>Real seconds.</summary>
    [Authored]
    internal float _delayToShow = 0.75f;

    [Authored]
    internal int _startWeaponsCount;

    [Authored]
    internal List<WeaponSkinReward> _startWeaponsRewards = [];

    private Action<WeaponSkinReward?>? _callback;

    /// <summary>The callback gets the chosen weapon, or none when the player skips the choice.</summary>
    public void ShowStartWeaponsPopup(Action<WeaponSkinReward?> callback)
    {
        _callback = callback;
        var showInfo = new WeaponChooseScreenShowInfo { Weapons = DrawOffer(), Callback = ApplyCallback };

        // Input stays blocked during the delay and is freed just before the popup opens.
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        this.AfterReal(
            _delayToShow,
            () =>
            {
                ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
                ScreensManager.Instance.ShowPopup<WeaponChooseScreen>(showInfo);
            }
        );
    }

    public void ApplyCallback(WeaponSkinReward? reward) => _callback?.Invoke(reward);

    private List<WeaponSkinReward> DrawOffer()
    {
        // Drawing from a copy leaves the authored list whole for the next offer.
        List<WeaponSkinReward> pool = [.. _startWeaponsRewards];
        List<WeaponSkinReward> offer = [];
        // Stops early when the pool gives nothing more: 3 wanted from 2 entries yields 2.
        while (offer.Count < _startWeaponsCount && pool.GetRandomElement() is { } drawn)
        {
            offer.Add(drawn);
            pool.Remove(drawn);
        }
        return offer;
    }
}
