/*
 * Puts a model of one gun or sword on the shop's stand and swaps it while the shop is open. Show
 * subscribes to the screen's section changes and to both skin handlers, then displays the worn
 * skin of the kind the current level uses. Those events all end in OnOnChangerUsedSkin, which
 * removes the old model, copies the new template under the spawn point and scales it to the stand.
 * Hide drops the same three subscriptions, so a change to one list must be made in the other.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.Shop.Stage;

/// <summary>The weapon shop's state: its stage shows the gun or sword that is worn, or that the open section wears.</summary>
public sealed class WeaponShopGameStateEntity : ShopGameStateEntity<WeaponShopGameStateEntity>
{
    [Authored]
    internal Transform _weaponSpawnPoint = null!;

    /// <summary>Metres that the longest side of a model on the stand is brought to, so that a knife and a minigun both fill it; 0 shows models as they are.</summary>
    [Authored]
    internal float _displaySize;

    private Transform? _currentWeapon;
    /// <summary>
    /// Kept from Show so that Hide unsubscribes from the very screen that was subscribed to.
    /// </summary>
    private WeaponShopScreen? _screen;

    /// <summary>The model on the stand; none when the worn look is no weapon.</summary>
    public Transform? CurrentWeapon => _currentWeapon.Exists() ? _currentWeapon : null;

    public void ShowWeaponsShop(int sectionIndex)
    {
        GameStateManager.Instance.GameState = GameState.Guns;
        ScreensManager.Instance.ShowScreen<WeaponShopScreen>(
            new WeaponShopScreenShowInfo { OpenSectionIndex = sectionIndex }
        );
    }

    public void ChangeSection(ShopSectionBase section)
    {
        ApplyNewSection(section);
        OnOnChangerUsedSkin(section.UsedReward);
    }

    public void OnOnChangerUsedSkin(ISkinReward? reward)
    {
        if (_currentWeapon.Exists())
            _currentWeapon.Object.Destroy();
        _currentWeapon = null;
        // The stand is already empty here, and stays so for a null reward, a look that is no
        // weapon or a weapon without a shop template.
        if (reward?.SkinInfo is not WeaponSkinInfo { WeaponInfo.WeaponShopTemplate: { } model })
            return;

        _currentWeapon = model.Copy(_weaponSpawnPoint);
        _currentWeapon.Position = _weaponSpawnPoint.Position;
        _currentWeapon.Forward = _weaponSpawnPoint.Forward;
        FitToStand(_currentWeapon);
    }

    /// <summary>
    /// Scales by target over longest side: with _displaySize 2 and bounds of 0.5 by 4 by 1, the
    /// longest is 4 and the scale is halved.
    /// </summary>
    private void FitToStand(Transform model)
    {
        var pieces = model.Object.GetAllInChildren<MeshRenderer>();
        // Aggregate below has no seed and throws on an empty sequence, so a model without
        // renderers has to leave here.
        if (_displaySize <= 0f || pieces.Count == 0)
            return;

        var bounds = pieces.Select(piece => piece.Bounds).Aggregate((all, piece) => all.Including(piece));
        var longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        // Bounds of no size would divide by zero and give an infinite scale.
        if (longest > 0f)
            model.LocalScale *= _displaySize / longest;
    }

    protected override void Show()
    {
        base.Show();
        _screen = ScreensManager.Instance.GetScreen<WeaponShopScreen>();
        _screen?.OnSectionChanged += ChangeSection;
        WeaponSkinResourceHandler.Instance.OnChangeUsedSkin += OnOnChangerUsedSkin;
        SwordSkinResourceHandler.Instance.OnChangeUsedSkin += OnOnChangerUsedSkin;
        // Decides only the first model; afterwards a change in either handler replaces it.
        var isSwordLevel = LevelBase.Current?.LevelGameMode == LevelBase.SwordMode;
        OnOnChangerUsedSkin(
            isSwordLevel
                ? SwordSkinResourceHandler.Instance.UsedSkinReward
                : WeaponSkinResourceHandler.Instance.UsedSkinReward
        );
    }

    protected override void Hide()
    {
        base.Hide();
        _screen?.OnSectionChanged -= ChangeSection;
        WeaponSkinResourceHandler.Instance.OnChangeUsedSkin -= OnOnChangerUsedSkin;
        SwordSkinResourceHandler.Instance.OnChangeUsedSkin -= OnOnChangerUsedSkin;
    }
}
