/*
 * Copies a weapon look's shop model under _root when the skin is set and destroys it on disposal;
 * other looks create no model.
 */
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Shows a weapon skin's display model until it is disposed.</summary>
public sealed class WeaponSkinVisual : CharacterSkinControllerBase
{
    [Authored]
    internal Transform _root = null!;

    private Transform? _currentWeapon;

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        base.SetSkin(skinInfo, shouldDisableOther);
        if (skinInfo is WeaponSkinInfo look)
            _currentWeapon = look.WeaponInfo.WeaponShopTemplate?.Copy(_root);
    }

    public override void Dispose()
    {
        base.Dispose();
        // Covers both a model that was never made and one already destroyed.
        _currentWeapon.IfExists()?.Object.Destroy();
    }
}
