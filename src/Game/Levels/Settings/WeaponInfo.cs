using Quorvane.Game.Weapons;

namespace Quorvane.Game.Levels.Settings;

/// <summary>One weapon: its templates, and where and how quickly a holder shows it. Times are seconds.</summary>
[Shared]
public sealed class WeaponInfo
{
    [Authored]
    public WeaponBase WeaponTemplate = null!;

    [Authored]
    public Transform? WeaponShopTemplate;

    [Authored]
    public Vector3 Position;

    [Authored]
    public float ShowWeaponTime;

    [Authored]
    public float HideWeaponTime;

    /// <summary>Whether the view turns to the nearest enemy while this weapon is held.</summary>
    [Authored]
    public bool IsFocusTarget;
}
