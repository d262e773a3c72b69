using Quorvane.Engine.Animation;

namespace Quorvane.Game.Characters.Animators;

/// <summary>The clip that an enemy plays for one way of waiting.</summary>
public readonly record struct IdleInfo(IdleState IdleState, AnimationClip? Animation);

/// <summary>How an enemy passes the time before its encounter.</summary>
public enum IdleState
{
    None = 0,
    Dance = 1,
    Talk = 2,
    Animation1 = 3,
    Animation2 = 4,
    Animation3 = 5,
    Animation4 = 6,
    Animation5 = 7,
}
