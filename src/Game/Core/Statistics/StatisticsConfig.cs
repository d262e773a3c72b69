using Quorvane.Game.Core.Attributes;

namespace Quorvane.Game.Core.Statistics;

/// <summary>Chooses who keeps the game's own record of each level.</summary>
public sealed class StatisticsConfig : Asset
{
    [Authored]
    [SelectImplementation(typeof(StatisticsConfigImpl))]
    internal StatisticsConfigImpl _impl = new DummyStatisticsConfigImpl();

    public ISpecificStatisticsManager GetSpecificStatistics => _impl.SpecificStatistics;
}
