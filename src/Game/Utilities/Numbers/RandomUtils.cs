/*
 * Draws 0 or 1 and gives it as a bool or a sign.
 */
namespace Quorvane.Game.Utilities.Numbers;

/// <summary>Coin tosses.</summary>
public static class RandomUtils
{
    public static float RandomSign => RandomBool() ? 1 : -1;

    /// <summary>
    /// The upper bound is excluded, so 2 is never drawn.
    /// </summary>
    public static bool RandomBool() => Rng.Range(0, 2) == 0;
}
