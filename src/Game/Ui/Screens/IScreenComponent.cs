namespace Quorvane.Game.Ui.Screens;

/// <summary>A part of a screen, which the screen initialises, shows and hides with itself.</summary>
public interface IScreenComponent : IScreenComponentCreate
{
    /// <summary>Parts with a lower order are driven first.</summary>
    float Order => 0f;

    void Initialize(ScreenBaseShowInfo? info);

    void Show();

    void Hide();
}
