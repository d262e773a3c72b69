namespace Quorvane.Game.Marketing;

/// <summary>An action run by the control's button.</summary>
public sealed class ButtonElement(string label, Action? callback) : ElementBase(label)
{
    private readonly Action? _callback = callback;

    public override FeatureType FeatureType => FeatureType.Button;

    protected override void OnValueApplied() => _callback?.Invoke();
}
