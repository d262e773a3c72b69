namespace Quorvane.Game.Core.Statistics;

/// <summary>Names one keeper of level records.</summary>
public abstract class StatisticsConfigImpl
{
    public abstract ISpecificStatisticsManager SpecificStatistics { get; }
}
