using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Ui.Currencies.Flights;

/// <summary>The particle burst that homes in on a panel, and the feedback of each arrival.</summary>
public sealed class CurrencyParticleAnimationSettings : CurrencyAnimationSettingsBase
{
    [Authored]
    public CurrencyParticle Particle = null!;

    [Authored]
    public AudioSystemUnit? CollideSound;

    [Authored]
    public ImpactFeedback CollideImpactFeedback;
}
