/*
 * Compares each condition's statistic with its target, joins the results by "or" or "and", and
 * sets the object's activity from the outcome. This happens in Show, so a statistic that changes
 * later has no effect until the next one.
 */
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>Shows its object only when the player's statistics have reached set thresholds.</summary>
public sealed class ConditionUiElement : ScreenComponent
{
    /// <summary>
    /// Lies below any target of zero or more, so a condition of unknown type fails against such
    /// targets.
    /// </summary>
    private const int UnknownTypeValue = -1;

    [Authored]
    internal List<ConditionInfo> currentConditions = [];

    [Authored]
    internal bool useOr;

    public bool IsCondition
    {
        get
        {
            var tested = currentConditions.Where(condition => condition.Type != ConditionUiTypes.None);
            // With no conditions left after the None entries are dropped, Any gives false and
            // hides the object, while All gives true and shows it.
            return useOr ? tested.Any(IsMet) : tested.All(IsMet);
        }
    }

    public override void Show() => Object.SetActive(IsCondition);

    /// <summary>
    /// The target itself is enough: 3 wins meet a target of 3.
    /// </summary>
    private static bool IsMet(ConditionInfo condition) => ValueOf(condition.Type) >= condition.TargetValue;

    private static int ValueOf(string type) =>
        type switch
        {
            ConditionUiTypes.BattlesCount => StatisticsManager.Instance.BattlesCount,
            ConditionUiTypes.WinsCount => StatisticsManager.Instance.FullCompletedLevelsCount,
            _ => UnknownTypeValue,
        };

    /// <summary>A statistic and the least value it must have.</summary>
    public sealed class ConditionInfo
    {
        [Authored]
        public string Type = ConditionUiTypes.None;

        [Authored]
        public int TargetValue;
    }
}
