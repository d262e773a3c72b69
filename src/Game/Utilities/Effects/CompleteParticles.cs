using Quorvane.Engine.Particles;

namespace Quorvane.Game.Utilities.Effects;

/// <summary>A celebration that can be switched from anywhere.</summary>
public sealed class CompleteParticles : Component
{
    [Authored]
    internal ParticleSystem? particle;

    /// <summary>The one that was created last.</summary>
    public static CompleteParticles? Instance => Runtime.Find<CompleteParticles>().IfExists();

    public void SetActiveParticles(bool isEnable)
    {
        if (isEnable)
            particle?.Play();
        else
            particle?.Stop();
    }

    protected override void OnCreated() => Runtime.Set(this);
}
