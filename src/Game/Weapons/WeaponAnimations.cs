namespace Quorvane.Game.Weapons;

/// <summary>The names of the states and parameters of weapons' animators.</summary>
public static class WeaponAnimations
{
    public const string Show = "Show";
    public const string Hide = "Hide";
    public const string Fire = "Fire";
    public const string Reload = "Reload";
    public const string ReloadOpen = "Reload Open";

    /// <summary>A flag that is set once and never cleared.</summary>
    public const string Inspect = "Inspect";

    /// <summary>A flag: the ball gun is firing.</summary>
    public const string Shot = "Shot";

    /// <summary>A flag: the handgun's slide is back.</summary>
    public const string OutOfAmmoSlider = "Out Of Ammo Slider";
}
