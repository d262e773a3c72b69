namespace Quorvane.Game.Features.Idle;

/// <summary>A card's value and price at one level.</summary>
public readonly record struct IdleLevelInfo(float modificator, int price);
