namespace Quorvane.Game.Utilities.Tweening;

/// <summary>The settings of a tweened number.</summary>
public sealed class TweenInfo : TweenInfoBase<float>;
