/*
 * Compares the player's completed level count with an authored minimum; a count equal to the
 * minimum is enough.
 */
using Quorvane.Game.Core.Statistics;

namespace Quorvane.Game.Core.Conditions;

/// <summary>Holds once enough levels are completed.</summary>
public sealed class CompletedLevelsCondition : CommonConditionBase
{
    [Authored]
    internal int _minValue;

    protected override bool IsSuccessImpl => StatisticsManager.Instance.CompletedLevelsCount >= _minValue;
}
