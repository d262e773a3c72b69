/*
 * Stands in where no display is wanted, so that the gauge element can call it without a null
 * check.
 */
namespace Quorvane.Game.Features.Fever;

/// <summary>Shows nothing.</summary>
public sealed class FeverModeActivationUiNone : FeverModeActivationUiImpl
{
    public override void Refresh() { }
}
