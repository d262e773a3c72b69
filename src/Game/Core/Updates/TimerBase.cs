/*
 * Counts ticks from CustomUpdater up to endValue, while subclasses choose the clock by where Start
 * and Stop register. Pause and Resume only flip isRunning, so the timer stays registered and keeps
 * its value.
 */
namespace Quorvane.Game.Core.Updates;

/// <summary>Counts up to a time, telling of each tick and, once, of the end.</summary>
public abstract class TimerBase(float time) : ICustomUpdate
{
    private readonly float endValue = time;
    private float currentValue;
    private bool isRunning;

    /// <summary>Its subscribers are dropped once it has been raised.</summary>
    public event Action? OnComplete;
    public event Action<float>? OnTick;

    public float EndValue => endValue;

    public float CurrentValue => currentValue;

    public bool IsRunning => isRunning;

    public virtual void CustomUpdate(float deltaTime)
    {
        // Leaving CustomUpdater waits for the end of the frame, so a stopped timer can still be
        // called here.
        if (isRunning)
            Tick(deltaTime);
    }

    public virtual void Start() => Reset(shouldRun: true);

    public virtual void Stop() => Reset(shouldRun: false);

    public void Pause() => SwitchRunningState(false);

    public void Resume() => SwitchRunningState(true);

    public void SwitchRunningState(bool isActive) => isRunning = isActive;

    public void Reset(bool shouldRun)
    {
        currentValue = 0;
        isRunning = shouldRun;
    }

    /// <summary>
    /// A delta of the full length reaches the end from any value, even while paused.
    /// </summary>
    public void Complete() => Tick(endValue);

    public void Clear()
    {
        Stop();
        OnComplete = null;
        OnTick = null;
    }

    private void Tick(float delta)
    {
        var isOver = currentValue + delta >= endValue;
        currentValue = isOver ? endValue : currentValue + delta;
        OnTick?.Invoke(delta);
        if (!isOver)
            return;

        // Stop sets the value back to 0, so OnComplete handlers read 0, while the last OnTick
        // still sees endValue.
        Stop();
        OnComplete?.Invoke();
        OnComplete = null;
    }
}
