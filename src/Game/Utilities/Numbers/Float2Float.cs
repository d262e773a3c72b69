/*
 * Finds the ratio of a clamped value within the entry range and applies it to the result range.
 */
namespace Quorvane.Game.Utilities.Numbers;

/// <summary>Maps one range onto another, clamping the entry.</summary>
public sealed class Float2Float(MinMaxFloat entry, MinMaxFloat result)
{
    private readonly MinMaxFloat _entryClamper = entry;
    private readonly MinMaxFloat _resultClamper = result;

    /// <summary>
    /// From 0..10 to 100..200, 5 gives 150 and 12 gives 200; an entry range without length gives
    /// the result's Max.
    /// </summary>
    public float Value(float entryValue) =>
        _resultClamper.ValueByRatio(_entryClamper.RatioByValue(_entryClamper.Clamp(entryValue)));
}
