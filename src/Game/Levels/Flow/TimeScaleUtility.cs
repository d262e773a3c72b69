using Quorvane.Game.Core.TimeScaling;

namespace Quorvane.Game.Levels.Flow;

/// <summary>A developer's switch for trying a time scale: it is applied once each time the flag is set.</summary>
public sealed class TimeScaleUtility : Component
{
    [Authored]
    internal float _timeScale;

    [Authored]
    internal bool _applyTimeScale;

    protected override void OnFrame()
    {
        if (!_applyTimeScale)
            return;

        _applyTimeScale = false;
        TimeManager.Instance.SetTimeScale(_timeScale);
    }
}
