namespace Quorvane.Game.Ui.Screens;

/// <summary>The reasons for which UI input can be blocked. They are flags, not counts.</summary>
[Flags]
public enum ScreenBlockType
{
    None = 0,
    Default = 1,
    Custom1 = 2,
    Custom2 = 4,
    Custom3 = 8,
}
