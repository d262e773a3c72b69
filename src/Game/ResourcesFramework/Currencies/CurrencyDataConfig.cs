using Quorvane.Engine.Graphics;

namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>The settings of one currency, which finds them by a part of their name.</summary>
public sealed class CurrencyDataConfig : Asset
{
    [Authored]
    internal float defaultValue;

    [Authored]
    internal Sprite? sprite;

    /// <summary>The balance of a new player.</summary>
    public float DefaultValue => defaultValue;
    public Sprite? Sprite => sprite;
}
