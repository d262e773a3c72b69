namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>How a panel's icon bounces when a coin arrives.</summary>
public abstract class CurrencyAnimationSettingsBase : Asset
{
    [Authored]
    public float TargetInteractScale;

    [Authored]
    public float TargetInteractDuration;

    /// <summary>Shapes the whole bounce, so it should end at 0.</summary>
    [Authored]
    public Curve TargetInteractCurve = null!;
}
