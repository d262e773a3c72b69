/*
 * Mirrors the current weapon's bullet count and maximum into two labels. SwitchableUiComponent
 * picks up the weapon, writes both numbers and then subscribes, so later changes arrive through
 * the weapon's events until Hide drops them. A weapon swapped while the counter is on is followed
 * only after another SwitchableUiComponent(true).
 */
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Weapons;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>Counts the bullets of the player's weapon while it is switched on.</summary>
public sealed class BulletUiComponent : ScreenComponent
{
    [Authored]
    internal Label _currentBulletsText = null!;

    [Authored]
    internal Label _maxBulletsText = null!;

    [Authored]
    internal SceneObject _root = null!;

    private WeaponBase? _weapon;

    public override void Hide()
    {
        _weapon?.OnCurrentBulletsCount -= ShowCurrent;
        _weapon?.OnMaxBulletCount -= ShowMax;
        _weapon = null;
    }

    public void SwitchableUiComponent(bool isActive)
    {
        // Lets go of the earlier weapon first, so switching on twice does not leave two
        // subscriptions or follow a weapon that was put away.
        Hide();
        _root.SetActive(isActive);
        if (!isActive || LevelBase.Current.Player.PlayerWeaponController.CurrentWeapon is not { } weapon)
            return;

        _weapon = weapon;
        ShowCurrent(weapon.CurrentBullets);
        ShowMax(weapon.MaxBullets);
        weapon.OnCurrentBulletsCount += ShowCurrent;
        weapon.OnMaxBulletCount += ShowMax;
    }

    private void ShowCurrent(int count) => _currentBulletsText.Text = count.ToString();

    private void ShowMax(int count) => _maxBulletsText.Text = count.ToString();
}
