namespace Quorvane.Game.Ui.Screens;

/// <summary>The protocol that every screen and popup follows for each appearance.</summary>
public interface IScreen
{
    void Initialize(ScreenBaseShowInfo? data);

    void Show();

    void HideScreen(ScreenBaseHideInfo? data);
}
