namespace Quorvane.Game.Ui.Fitting;

/// <summary>One tweak for screens of certain proportions.</summary>
public abstract class AspectRatioAdjustableImplementation
{
    public abstract void Apply();
}
