namespace Quorvane.Game.Core.Haptics;

/// <summary>An impact that repeats every <paramref name="Delay"/> scaled seconds.</summary>
public readonly record struct LoopImpactInfo(ImpactFeedback ImpactFeedback, float Delay);
