namespace Quorvane.Game.Analytics;

/// <summary>The settings of one analytics service, which make its adapter on first use.</summary>
public abstract class AnalyticsSettingsBase : Asset
{
    private IAnalyticsImplementation? _implementation;

    public IAnalyticsImplementation Implementation
    {
        get
        {
            if (_implementation is null)
            {
                _implementation = NewImplementation;
                _implementation.Settings = this;
            }
            return _implementation;
        }
    }

    protected abstract IAnalyticsImplementation NewImplementation { get; }
}
