namespace Quorvane.Game.Characters.Armor;

/// <summary>The kind of an armour piece.</summary>
public enum ArmorType
{
    None = 0,
    Shield = 1,
    Helmet = 2,
}
