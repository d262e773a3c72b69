namespace Quorvane.Engine.Particles;

/// <summary>Steps the particle systems that are playing; one at rest costs nothing.</summary>
internal sealed class ParticleSimulation : IFrameSystem
{
    private readonly List<ParticleSystem> _playing = [];

    // Apart from the game's source, so that changing an effect never changes how a run plays out.
    private readonly Random _random = new(Runtime.Current.Settings.Seed);

    public FramePhase Phase => FramePhase.Effects;

    public void Add(ParticleSystem system)
    {
        if (!system.IsSimulated)
            _playing.Add(system);
        system.IsSimulated = true;
    }

    public void Update()
    {
        for (var i = 0; i < _playing.Count; i++)
        {
            if (_playing[i].IsActiveAndEnabled)
                _playing[i].Simulate(_random);
        }

        foreach (var system in _playing)
            system.IsSimulated = system.IsPlaying && system.IsActiveAndEnabled;
        _playing.RemoveAll(static system => !system.IsSimulated);
    }
}
