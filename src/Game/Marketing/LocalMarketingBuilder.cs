/*
 * Extends the common developer menu with weapon entries. The base call runs first, so these follow
 * the common entries, and the level chooser, which the base puts off by a frame, still ends up
 * last.
 */
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.Marketing;

/// <summary>Adds the game's own entries to the developer menu: unlocking weapons and swords, and choosing a weapon.</summary>
public sealed class LocalMarketingBuilder : MarketingBuilder
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var weapons = WeaponSkinResourceHandler.Instance;
        Menu.AddElement(new ButtonElement("Unlock weapons", weapons.Config.UnlockAll));
        Menu.AddElement(new ButtonElement("Unlock swords", SwordSkinResourceHandler.Instance.Config.UnlockAll));
        Menu.AddElement(
            new EnumElement("Choose weapon", ChooseWeapon, [.. weapons.AvailableSkins.Select(skin => skin.Id)])
        );
    }

    /// <summary>
    /// An id that finds no WeaponSkinReward, whether missing or of another kind, changes nothing.
    /// </summary>
    private static void ChooseWeapon(string id)
    {
        if (WeaponSkinResourceHandler.Instance.SkinForId(id) is not WeaponSkinReward weapon)
            return;

        weapon.Collect();
        weapon.Use();
    }
}
