/*
 * Lets a caller skip follow-up work when nothing changed: colours are compared channel by channel
 * with a tolerance, other values through one shared helper that uses the type's default equality.
 */
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Utilities.Objects;

/// <summary>Assignments that happen only on a change and tell whether they did.</summary>
public static class CustomSetPropertyUtility
{
    public static bool SetColor(ref Color current, Color value)
    {
        // A difference within the tolerance in all four channels keeps the old colour.
        if (
            current.R.IsApproximately(value.R)
            && current.G.IsApproximately(value.G)
            && current.B.IsApproximately(value.B)
            && current.A.IsApproximately(value.A)
        )
            return false;

        current = value;
        return true;
    }

    public static bool SetClass<T>(ref T? current, T? value)
        where T : class => Set(ref current, value);

    public static bool SetStruct<T>(ref T current, T value)
        where T : struct => Set(ref current, value);

    private static bool Set<T>(ref T current, T value)
    {
        // Copes with null on either side. An overridden Equals counts, so an equal but distinct
        // object is not stored.
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        return true;
    }
}
