using Quorvane.Game.Utilities.ValueLists;

namespace Quorvane.Game.Features.Characteristics;

/// <summary>One stat of the moment: the sum of its sources' contributions, clamped, and a previewed change.</summary>
public sealed class CurrentPlayerCharacteristicsInfo(PlayerCharacteristicsConfigEntity config)
{
    public event Action<CurrentPlayerCharacteristicsInfo>? OnValueAdded;

    public PlayerCharacteristicsConfigEntity Config { get; } = config;
    public float ClampedValue { get; private set; }
    public float FullValue { get; private set; }

    /// <summary>The change a preview would make; not part of the value.</summary>
    public float ValueOffset { get; set; }
    public PlayerCharacteristicsType Type => Config.DefaultInfo.Type;
    public FloatValuesList ValuesList { get; } = new();
    public float VisibleValue => ClampedValue + ValueOffset;

    public void SetValueForKey(string key, float value)
    {
        ValuesList.SetValue(key, value);
        SetValue(ValuesList.Sum());
    }

    /// <summary>Takes the value as the stat's full sum, kept between 0 and the stat's maximum.</summary>
    /// <exception cref="ArgumentException">The stat's maximum is below 0.</exception>
    public void SetValue(float value)
    {
        FullValue = value;
        ClampedValue = Math.Clamp(value, 0f, Config.MaxValue);
        OnValueAdded?.Invoke(this);
    }

    public float GetValueForKey(string key) => ValuesList.GetValue(key);
}
