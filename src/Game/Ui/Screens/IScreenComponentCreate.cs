namespace Quorvane.Game.Ui.Screens;

/// <summary>Something that is prepared once, when its screen is created.</summary>
public interface IScreenComponentCreate
{
    void Create();
}
