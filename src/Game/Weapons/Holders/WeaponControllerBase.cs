using Quorvane.Game.Characters;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.Weapons.Holders;

/// <summary>Holds a character's weapon: makes it, shows it, swaps it and blocks it.</summary>
public abstract class WeaponControllerBase : Component, IFullInititable
{
    [Authored]
    internal CharacterBase _character = null!;

    /// <summary>The hand; the holder's own object when empty.</summary>
    [Authored]
    internal Transform? _weaponRoot;

    private WeaponBase? _currentWeapon;
    private bool _isBlockWeapon;
    private Routine? _pendingHide;

    /// <summary>Raised before the new weapon has an owner or is initialised.</summary>
    public event Action<WeaponBase>? OnWeaponChanged;

    public WeaponBase? CurrentWeapon => _currentWeapon.IfExists();
    public WeaponInfo? CurrentWeaponInfo { get; private set; }

    /// <summary>The next weapon to be shown is turned about for the player to admire.</summary>
    public bool IsInspect { get; set; }

    public virtual bool IsBlockWeapon
    {
        get => _isBlockWeapon;
        set
        {
            _isBlockWeapon = value;
            CurrentWeapon?.IsBlockWeapon = value;
        }
    }

    public virtual void Initialize() => _character.Level.OnLevelFinished += OnOnLevelFinished;

    public virtual void Dispose()
    {
        _character.Level.OnLevelFinished -= OnOnLevelFinished;
        _pendingHide?.Stop();
        CurrentWeapon?.Dispose();
    }

    /// <summary>Swaps to another weapon and leaves the holder blocked. Forced, it plays no animation.</summary>
    public virtual void SetWeapon(WeaponInfo info, bool isForce, Action? setupCallback)
    {
        HideWeapon(info, isForce, null, setupCallback);
        IsBlockWeapon = true;
    }

    /// <summary>Puts the held weapon away and shows <paramref name="info"/>, if any. It overrules a swap under way.</summary>
    public virtual void HideWeapon(WeaponInfo? info, bool isForce, Action? hideCallback, Action? setupCallback)
    {
        _pendingHide?.Stop();
        if (CurrentWeapon is not { } held)
        {
            if (info is not null)
                ShowWeapon(info, isForce, setupCallback);
            return;
        }

        held.Hide(isForce);
        _pendingHide = this.After(
            isForce ? 0f : CurrentWeaponInfo!.HideWeaponTime,
            () =>
            {
                held.Dispose();
                held.Object.Destroy();
                _currentWeapon = null;

                if (info is null)
                    hideCallback?.Invoke();
                else
                    ShowWeapon(info, isForce, setupCallback);
            }
        );
    }

    public virtual void ShowWeapon(WeaponInfo info, bool isForce, Action? callback)
    {
        CurrentWeaponInfo = info;
        var weapon = _currentWeapon = info.WeaponTemplate.Copy(_weaponRoot ?? Transform);
        weapon.IsBlockWeapon = IsBlockWeapon;
        OnWeaponChanged?.Invoke(weapon);

        weapon.Transform.LocalPosition = _character.Team == CharacterTeam.Player ? info.Position : Vector3.Zero;
        weapon.Transform.LocalRotation = Quaternion.Identity;
        weapon.CharacterOwner = _character;
        weapon.Animator.Play(WeaponAnimations.Show, 0, isForce ? 1f : 0f);
        if (IsInspect)
            weapon.Inspect();

        IsInspect = false;
        weapon.Initialize();
        callback?.Invoke();
    }

    public void TryShot(Vector3 shotPoint) => CurrentWeapon?.TryShot(shotPoint, true);

    public void StopWeapon() => CurrentWeapon?.StopWeapon();

    protected virtual void OnOnLevelFinished(CommonLevelFinishInfo info) => IsBlockWeapon = true;

    /// <summary>Puts an enemy's fixed weapon straight into its hand.</summary>
    protected void Equip(WeaponSkinReward? reward)
    {
        if (reward?.SkinInfo is WeaponSkinInfo skin)
            SetWeapon(skin.WeaponInfo, true, null);
    }
}
