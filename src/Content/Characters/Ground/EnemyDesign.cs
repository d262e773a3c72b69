using Quorvane.Content.Characters.Motion;
using Quorvane.Content.Sounds;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Content.Characters.Ground;

/// <summary>All that sets one kind of ground enemy apart. The defaults are the runner's.</summary>
public sealed record EnemyDesign(string Name, CharacterColorType Colour)
{
    /// <summary>A factor on the figure's 1.9 m.</summary>
    public float Size { get; init; } = 1;

    public float Health { get; init; } = 10;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 2.6f;

    /// <summary>How far from the player it stops to punch; near enough to fill the view, and no nearer.</summary>
    public float Reach
    {
        get => field > 0 ? field : 0.8f + 1.2f * Size;
        init;
    }

    public float PunchSeconds { get; init; } = Actions.PunchSeconds;

    /// <summary>Real seconds, for a kill that asks for slow motion.</summary>
    public float KillSlowMotionSeconds { get; init; } = 0.25f;

    public AudioSystemUnit KillSound { get; init; } = BodySounds.Kill;
    public IdleState Idle { get; init; }
    public bool HasHelmet { get; init; }
    public bool HasShield { get; init; }

    /// <summary>It staggers and loses limbs instead of falling at every hit. Blades kill it without cutting.</summary>
    public bool IsPuppet { get; init; }

    /// <summary>Adds whatever else it has, once the rest is wired.</summary>
    public Action<EnemyRig>? Dress { get; init; }

    public Template Template => Assets.Template(Name, top => EnemyRig.Build(top, this));
}
