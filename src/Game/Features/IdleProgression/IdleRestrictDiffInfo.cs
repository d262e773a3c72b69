namespace Quorvane.Game.Features.IdleProgression;

/// <summary>Holds a card back while it is this many levels ahead of another card.</summary>
public sealed class IdleRestrictDiffInfo
{
    [Authored]
    public IdleProgressionType WithType;

    [Authored]
    public int LevelDiff;

    [Authored]
    public int MinLevel = -1;

    public bool Holds(int realLevel, int otherRealLevel) =>
        realLevel - otherRealLevel >= LevelDiff && realLevel >= MinLevel;
}
