namespace Quorvane.Game.Features.IdleProgression;

/// <summary>The colour of a payout, from the smallest to the largest.</summary>
public sealed record IncomeColors(Color Small, Color Large)
{
    public Color Evaluate(float share) => Color.Lerp(Small, Large, Math.Clamp(share, 0f, 1f));
}
