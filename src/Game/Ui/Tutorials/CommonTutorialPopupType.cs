namespace Quorvane.Game.Ui.Tutorials;

/// <summary>The one-time hints. The numbers are part of the saved keys.</summary>
public enum CommonTutorialPopupType
{
    None = 0,
    Default = 1,
    Tutorial1 = 2,
    Tutorial2 = 3,
    Tutorial3 = 4,
    Tutorial4 = 5,
    Tutorial5 = 6,
    Tutorial6 = 7,
    Tutorial7 = 8,
    Tutorial8 = 9,
    Tutorial9 = 10,
    Tutorial10 = 11,
}
