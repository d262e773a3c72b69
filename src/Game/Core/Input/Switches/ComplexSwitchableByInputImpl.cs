/*
 * Base for looks that are switched on and off, at once or with animation.
 */
namespace Quorvane.Game.Core.Input.Switches;

/// <summary>A look that <see cref="ComplexSwitchableByInputUiElement"/> switches.</summary>
public abstract class ComplexSwitchableByInputImpl
{
    public virtual void Show() { }

    public virtual void Hide() { }

    public virtual void StopAll() { }

    public void SwitchActivity(bool isActive, bool isAnimate)
    {
        // Stopping first keeps an earlier animation from overwriting the new look.
        StopAll();
        Refresh(isActive, isAnimate);
    }

    protected abstract void Refresh(bool isActive, bool isAnimate);
}
