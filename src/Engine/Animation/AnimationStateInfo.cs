namespace Quorvane.Engine.Animation;

/// <summary>Where a layer stands. The normalised time counts plays of the state, so it passes 1; the length is in seconds.</summary>
public readonly record struct AnimationStateInfo(string Name, int Layer, float NormalizedTime, float Length);
