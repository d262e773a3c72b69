/*
 * Models a gauge that is filled by added values, drained over time and spent on a timed fever.
 * Initialize sets how many fevers are left and empties the gauge; AddValue and Tick then move it
 * through the CurrentValue setter, which clamps it and raises the events. Activate spends one
 * fever and starts a timer, whose completion runs FinishFever and empties the gauge. IsActive,
 * AllowActivation and the count left decide through CanUpdate whether feeding and draining have
 * any effect.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Updates;

namespace Quorvane.Game.Features.Fever;

/// <summary>A fever gauge: fed by its owner, drained by its ticks, and when full it allows a timed fever.</summary>
public sealed class FeverModeInfo(FeverModeSettings settings)
{
    private readonly FeverModeSettings _feverModeSettings = settings;
    private TimerBase? _activationTimer;
    private float _currentValue;

    public event Action? OnProgressUpdated;
    public event Action? OnReadyToActivate;
    public event Action? OnActivated;
    public event Action? OnFinished;
    public event Action? OnActivationCountEmptied;

    public FeverModeSettings Settings => _feverModeSettings;
    public bool IsActive { get; private set; }

    /// <summary>The gauge is full and waits to be used.</summary>
    public bool AllowActivation { get; private set; }
    public int ActivationCountLeft { get; private set; }
    public bool CanActivate => ActivationCountLeft > 0;

    /// <summary>
    /// Unless CanDecreaseOnMax is set, a full gauge is frozen: it neither drains nor takes more
    /// until a fever has been lit and has ended.
    /// </summary>
    public bool CanUpdate =>
        !IsActive && ActivationCountLeft > 0 && (_feverModeSettings.CanDecreaseOnMax || !AllowActivation);

    /// <summary>
    /// A maximum of zero or less counts as full, which also avoids dividing by zero.
    /// </summary>
    public float RelativeValue => _feverModeSettings.MaxValue <= 0f ? 1f : _currentValue / _feverModeSettings.MaxValue;
    public TimerBase? ActivationTimer => _activationTimer;

    public float CurrentValue
    {
        get => _currentValue;
        set
        {
            var max = _feverModeSettings.MaxValue;
            if (value < 0f)
                _currentValue = 0f;
            else if (value >= max)
            {
                // Flag and value are set before the event, so its listeners find a full gauge.
                // Adding 30 to 80 with a maximum of 100 stores 100, and the surplus is lost.
                AllowActivation = true;
                _currentValue = max;
                _feverModeSettings.ReadyActivateImpact.Impact();
                OnReadyToActivate?.Invoke();
                // An automatic fever starts inside this setter, so OnActivated is raised before
                // OnProgressUpdated.
                if (_feverModeSettings.IsAutoActive)
                    Activate();
            }
            else
            {
                _currentValue = value;
                AllowActivation = false;
            }
            OnProgressUpdated?.Invoke();
        }
    }

    /// <summary>
    /// Takes the saved count when the settings have a save key, and the maximum count otherwise.
    /// </summary>
    public void Initialize() => Initialize(_feverModeSettings.InitializeActivationCount);

    public void Initialize(int activationCount)
    {
        ActivationCountLeft = activationCount;
        // Goes through the setter, so that listeners already bound are told of the empty gauge.
        CurrentValue = 0f;
    }

    /// <summary>Drains the gauge by the seconds that have passed.</summary>
    public void Tick(float deltaTime)
    {
        if (CanUpdate)
            CurrentValue = _currentValue - _feverModeSettings.ValueDecreasePerSecond * deltaTime;
    }

    public void AddValue(float value)
    {
        if (CanUpdate)
            CurrentValue = _currentValue + value;
    }

    public void AddDefaultValue() => AddValue(_feverModeSettings.DefaultAddValue);

    public void Activate()
    {
        IsActive = true;
        AllowActivation = false;
        _feverModeSettings.ActivateImpact.Impact();
        ActivationCountLeft--;
        // Saved at the start of the fever, so one cut short by closing the game still counts as
        // spent when a save key is set.
        _feverModeSettings.TrySaveActivationCount(ActivationCountLeft);

        var duration = _feverModeSettings.FeverDuration;
        _activationTimer =
            _feverModeSettings.DurationUpdateType == TimeUpdateType.Unscaled
                ? new UnscaledTimer(duration)
                : new Timer(duration);
        // Hooked before the start, so that the completion cannot come before its listener.
        _activationTimer.OnComplete += FinishFever;
        _activationTimer.Start();
        OnActivated?.Invoke();
    }

    public void Disable()
    {
        _activationTimer?.Clear();
        _activationTimer = null;
    }

    private void FinishFever()
    {
        // Timer and flag are cleared first, so that listeners to the progress event raised by the
        // next assignment already see the fever as over.
        _activationTimer = null;
        IsActive = false;
        CurrentValue = 0f;
        _feverModeSettings.FinishImpact.Impact();
        OnFinished?.Invoke();
        // Raised after OnFinished, and only when no fever is left: with a count of 3, the end of
        // the third fever raises both.
        if (ActivationCountLeft <= 0)
            OnActivationCountEmptied?.Invoke();
    }
}
