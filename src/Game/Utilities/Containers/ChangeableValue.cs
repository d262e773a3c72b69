namespace Quorvane.Game.Utilities.Containers;

/// <summary>A value that reports its changes; the first assignment always counts as one.</summary>
public sealed class ChangeableValue<T>
    where T : struct
{
    private T? _value;

    public event Action? OnValueChangedEvent;

    public T Value
    {
        get => _value.GetValueOrDefault();
        set
        {
            if (EqualityComparer<T?>.Default.Equals(_value, value))
                return;

            _value = value;
            OnValueChangedEvent?.Invoke();
        }
    }
}
