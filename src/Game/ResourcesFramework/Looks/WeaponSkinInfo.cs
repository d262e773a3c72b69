using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A look that is a whole weapon.</summary>
public sealed class WeaponSkinInfo : SkinInfo
{
    [Authored]
    public WeaponInfo WeaponInfo = null!;
}
