namespace Quorvane.Content.Weapons.Rig;

/// <summary>How a weapon kicks: metres back, degrees up, and the seconds until it has settled.</summary>
public readonly record struct Recoil(float Back, float Degrees, float Seconds)
{
    public static Recoil Light => new(0.05f, 13f, 0.22f);

    public static Recoil Heavy => new(0.11f, 11f, 0.45f);

    /// <summary>For a weapon that fires many times a second, or sprays.</summary>
    public static Recoil Rattle => new(0.025f, 1.2f, 0.1f);
}
