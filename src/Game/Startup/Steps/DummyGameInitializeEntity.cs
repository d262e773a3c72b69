using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Startup.Steps;

/// <summary>A step that only waits.</summary>
public sealed class DummyGameInitializeEntity : GameInitializeEntityBase
{
    /// <summary>Real milliseconds; with 0 or less the step finishes at once.</summary>
    [Authored]
    internal int _dummyDelay = -1;

    public override async Task Load()
    {
        if (_dummyDelay > 0)
        {
            var elapsed = new Signal();
            DelayManager.Instance.ExecuteInTimeUnscaled(_dummyDelay / 1000f, elapsed.Set);
            await elapsed;
        }
        await base.Load();
    }
}
