/*
 * Equips the worn sword or gun skin and keeps the swap, the blocked state and the input reader in
 * step. A skin change runs through SetWeapon, HideWeapon and ShowWeapon to a delayed unblock,
 * which opens the reader again. Presses and releases then go to CurrentWeapon. Each Initialize
 * needs its Dispose, which unhooks the reader and the skin handler.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.Weapons.Holders;

/// <summary>Gives the player the weapon that is worn, and turns pointer input into its presses and releases.</summary>
public sealed class PlayerWeaponController : WeaponControllerBase
{
    [Authored]
    internal CommonInputReader _commonInputReader = null!;

    private bool _isDragging;
    private Routine? _pendingUnblock;

    public Player? Player => _character as Player;

    /// <summary>Blocking ends a press under way; unblocking replays it if the pointer is still down.</summary>
    public override bool IsBlockWeapon
    {
        set
        {
            // The old value is tested before the base stores the new one, so the reader changes
            // only with the state: setting true twice closes it here once.
            if (value && !IsBlockWeapon)
                UnsubscribeInput();
            else if (!value && IsBlockWeapon)
                SubscribeInput();

            base.IsBlockWeapon = value;
        }
    }

    private bool IsSwordLevel => _character.Level.LevelGameMode == LevelBase.SwordMode;

    public override void Initialize()
    {
        base.Initialize();
        _commonInputReader.OnPointerDownEvent += Press;
        _commonInputReader.OnPointerUpEvent += Release;

        // Dispose repeats this test to find the handler to unhook, so the level's mode must stay
        // the same until then.
        if (IsSwordLevel)
        {
            SetWeapon(SwordSkinResourceHandler.Instance.UsedSkinReward);
            SwordSkinResourceHandler.Instance.OnChangeUsedSkin += SetWeapon;
        }
        else
        {
            SetWeapon(WeaponSkinResourceHandler.Instance.UsedSkinReward);
            WeaponSkinResourceHandler.Instance.OnChangeUsedSkin += SetWeapon;
        }
    }

    public override void Dispose()
    {
        base.Dispose();
        // Left running, the delayed callback would unblock the holder and open the reader after
        // disposal.
        _pendingUnblock?.Stop();
        _commonInputReader.OnPointerDownEvent -= Press;
        _commonInputReader.OnPointerUpEvent -= Release;
        UnsubscribeInput();

        if (IsSwordLevel)
            SwordSkinResourceHandler.Instance.OnChangeUsedSkin -= SetWeapon;
        else
            WeaponSkinResourceHandler.Instance.OnChangeUsedSkin -= SetWeapon;
    }

    public void StartMatch() => IsBlockWeapon = false;

    /// <summary>Equips a weapon or sword skin; any other skin is ignored.</summary>
    public void SetWeapon(ISkinReward? reward)
    {
        if (reward?.SkinInfo is not WeaponSkinInfo skin)
            return;

        // Set before the swap, because ShowWeapon reads the flag and clears it.
        IsInspect = true;
        SetWeapon(skin.WeaponInfo, GameStateManager.Instance.GameState == GameState.Guns, null);
    }

    public override void HideWeapon(WeaponInfo? info, bool isForce, Action? hideCallback, Action? setupCallback)
    {
        // It was meant for the weapon that is now on its way out.
        _pendingUnblock?.Stop();
        // With empty hands the base calls ShowWeapon at once, which schedules a new unblock;
        // stopping the old one after this call would cancel the new one instead.
        base.HideWeapon(info, isForce, hideCallback, setupCallback);
        UnsubscribeInput();
    }

    public override void ShowWeapon(WeaponInfo info, bool isForce, Action? callback)
    {
        base.ShowWeapon(info, isForce, callback);
        // CurrentWeapon is the new copy only once the base has run.
        Player?.PlayerAnimatorController?.WeaponAnimator = CurrentWeapon?.Animator;
        _pendingUnblock = this.After(isForce ? 0f : info.ShowWeaponTime, () => IsBlockWeapon = false);
    }

    public void SubscribeInput() => _commonInputReader.Initialize();

    public void UnsubscribeInput() => _commonInputReader.Dispose();

    private void Press(Vector2 position)
    {
        // A second press during a drag is dropped, and with empty hands no drag is recorded.
        if (_isDragging || CurrentWeapon is not { } weapon)
            return;

        _isDragging = true;
        weapon.StartDragging();
    }

    private void Release()
    {
        _isDragging = false;
        CurrentWeapon?.EndDragging();
    }
}
