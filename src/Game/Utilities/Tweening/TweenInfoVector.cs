namespace Quorvane.Game.Utilities.Tweening;

/// <summary>The settings of a tweened vector.</summary>
public sealed class TweenInfoVector : TweenInfoBase<Vector3>;
