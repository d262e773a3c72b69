namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>A reward that comes in an amount.</summary>
public interface IHasAmount
{
    /// <summary>As configured, without multiplier or extra.</summary>
    float Amount { get; }
}
