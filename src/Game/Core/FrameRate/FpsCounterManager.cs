/*
 * Moves a stored frame time a tenth of the way towards each new real frame time and publishes its
 * reciprocal as a rounded rate.
 */
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Core.FrameRate;

/// <summary>Keeps a smoothed frame rate.</summary>
public sealed class FpsCounterManager : SingletonComponent<FpsCounterManager>
{
    private const float Smoothing = 0.1f;

    private float deltaTime;

    public int CurrentFps { get; set; }

    protected override void OnFrame()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        CurrentFps = MathUtils.RoundToInt(1f / deltaTime);
    }
}
