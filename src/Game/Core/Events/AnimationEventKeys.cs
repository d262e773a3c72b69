namespace Quorvane.Game.Core.Events;

/// <summary>The named game events that animations send.</summary>
public static class AnimationEventKeys
{
    public const string StaticCharacterReady = "Game/StaticCharacterReady";
    public const string CommonTransitionAnimationShowed = "CommonTransitionAnimationShowed";
}
