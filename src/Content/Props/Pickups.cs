using Quorvane.Content.Sounds;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Content.Props;

/// <summary>What a weapon pickup looks and sounds like.</summary>
internal static class Pickups
{
    public static void Dress(SelectionWeaponTrigger pickup, WeaponDesign weapon)
    {
        var display = pickup.Object.AddChild("Display", new Vector3(0, 1.3f, 1.5f));
        weapon.Info.WeaponShopTemplate?.Copy(display.Transform);
        pickup._objectsSwitcher = new ObjectsSwitcher { enabledObjects = [display] };
        pickup._sound = WorldSounds.Pickup;
    }
}
