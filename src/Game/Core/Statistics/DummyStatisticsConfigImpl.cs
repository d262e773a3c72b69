namespace Quorvane.Game.Core.Statistics;

/// <summary>The choice of a game that keeps nothing of its own per level.</summary>
public sealed class DummyStatisticsConfigImpl : StatisticsConfigImpl
{
    public override ISpecificStatisticsManager SpecificStatistics => DummySpecificStatisticsManager.Instance;
}
