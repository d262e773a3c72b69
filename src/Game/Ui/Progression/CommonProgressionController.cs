/*
 * Turns each accepted change of CurrentValue into a clamped amount, a level and events. The setter
 * stores the value, looks up its level in the settings and raises OnLevelChanged if that differs,
 * then OnProgressChanged, then OnProgressEmptied at the minimum. The settings hold the thresholds
 * and limits, so refresh them before constructing this.
 */
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Ui.Progression;

/// <summary>An amount of experience and the level it gives. Its owner feeds it and saves it.</summary>
public sealed class CommonProgressionController
{
    private readonly CommonProgressionSettings _settings;
    private float _currentValue;

    public CommonProgressionController(CommonProgressionInitInfo info)
    {
        _settings = info.Settings;
        if (info.MaxLevel > 0)
            _settings.MaxLevel = info.MaxLevel;
        // Moves CurrentLevel from -1 to a real level. Nobody can have subscribed yet, so this
        // first change goes unheard.
        CurrentValue = _settings.MinValue;
    }

    public event Action<float>? OnProgressChanged;

    /// <summary>Carries the old level and the new one.</summary>
    public event Action<int, int>? OnLevelChanged;

    public event Action? OnProgressEmptied;

    public float CurrentValue
    {
        get => _currentValue;
        set
        {
            // At the top level a lower value is dropped without an event, unless the settings
            // allow decreases.
            if (!_settings.CanDecreaseOnMaxLevel && CurrentLevel == MaxLevel && value < _currentValue)
                return;

            // With level starts of 0, 100 and 250, setting 120 gives level 1, while 400 is cut to
            // 250 and gives level 2.
            _currentValue = Math.Clamp(value, _settings.MinValue, MaxValue);
            SetLevel(LevelForValue(_currentValue));
            OnProgressChanged?.Invoke(_currentValue);
            if (_currentValue.IsApproximately(_settings.MinValue))
                OnProgressEmptied?.Invoke();
        }
    }

    public int CurrentLevel { get; private set; } = -1;

    public int MaxLevel => _settings.MaxLevel;

    public float MaxValue => _settings.MaxValue;

    public bool IsMax => IsMaxValue(CurrentValue);

    /// <summary>
    /// The whole step, not what is left of it: between starts of 100 and 250 it is 150, even at a
    /// value of 120.
    /// </summary>
    public float ExpForNextLevel => ExpForLevelUp(CurrentLevel + 1);

    public bool IsMaxValue(float value) => value >= MaxValue;

    public float ExpForLevelUp(int level) => _settings.ExpForLevelUp(level);

    public float ValueForLevel(int level) => _settings.ValueForLevel(level);

    public int LevelForValue(float value) => _settings.LevelForValue(value);

    public float RatioForValue(float value) => _settings.RatioForValue(value);

    public float ValueForRatio(float ratio, int level) => _settings.ValueForRatio(ratio, level);

    public MinMaxFloat MinMaxForLevel(int level) => _settings.MinMaxForLevel(level);

    private void SetLevel(int level)
    {
        if (level == CurrentLevel)
            return;

        var old = CurrentLevel;
        // Changed before the event, so a handler that reads CurrentLevel gets the new one.
        CurrentLevel = level;
        OnLevelChanged?.Invoke(old, level);
    }
}
