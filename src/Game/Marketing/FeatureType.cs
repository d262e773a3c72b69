namespace Quorvane.Game.Marketing;

/// <summary>The kinds of entry of the developer menu; each has its own control template.</summary>
public enum FeatureType
{
    None = 0,
    Toggle = 1,
    IntField = 2,
    FloatField = 3,
    StringField = 4,
    Enum = 5,
    Button = 6,
}
