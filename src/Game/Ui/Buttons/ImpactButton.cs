using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A button that answers a click with a sound and a vibration.</summary>
public sealed class ImpactButton : ButtonBase
{
    [Authored]
    internal GameImpactInfo _impact = new();

    public void SetImpactInfo(GameImpactInfo impact) => _impact = impact;

    protected override void Click() => _impact.Impact();
}
