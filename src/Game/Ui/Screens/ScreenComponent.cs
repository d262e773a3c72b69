namespace Quorvane.Game.Ui.Screens;

/// <summary>A screen part that overrides only the steps it needs.</summary>
public abstract class ScreenComponent : Component, IScreenComponent
{
    public virtual float Order => 0f;

    public virtual void Create() { }

    public virtual void Initialize(ScreenBaseShowInfo? info) { }

    public virtual void Show() { }

    public virtual void Hide() { }
}
