namespace Quorvane.Playtest.Monkey;

/// <summary>
/// The warnings that random play is expected to raise, each with the reason that it is no harm. Any other warning is
/// something the monkey has not seen the game survive, so it counts as harm until someone has looked at it and put it here.
/// None is known yet: the game warns only of spoilt saves, refused links and balances, missing content and failing disks,
/// and random play on a sound disk causes none of those.
/// </summary>
internal static class KnownWarnings
{
    private static readonly (string Start, string Reason)[] Known = [];

    public static bool Explain(string warning)
    {
        foreach (var (start, _) in Known)
        {
            if (warning.StartsWith(start, StringComparison.Ordinal))
                return true;
        }
        return false;
    }
}
