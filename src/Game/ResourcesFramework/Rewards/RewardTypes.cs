namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>The kinds of reward, by which currency panels and features match them.</summary>
public static class RewardTypes
{
    public const string None = "None";
    public const string CurrencyMain = "Main";
    public const string Skin = "Skin";
    public const string Key = "Key";
    public const string Chest = "Chest";
}
