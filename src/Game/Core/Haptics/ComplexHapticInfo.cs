namespace Quorvane.Game.Core.Haptics;

/// <summary>A timed pattern of impacts, played in list order.</summary>
public sealed class ComplexHapticInfo
{
    [Authored]
    public bool IsUnscaled;

    [Authored]
    public List<ComplexHapticElement> Elements = [];

    public int PlayIndex { get; set; }
    public ComplexHapticElement CurrentElement => Elements[PlayIndex];
}
