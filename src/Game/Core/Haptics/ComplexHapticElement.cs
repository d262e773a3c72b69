namespace Quorvane.Game.Core.Haptics;

/// <summary>One impact of a pattern.</summary>
public sealed class ComplexHapticElement
{
    /// <summary>Seconds from the pattern's start.</summary>
    [Authored]
    public float Time;

    [Authored]
    public ImpactFeedback Impact;

    public void CopyValues(ComplexHapticElement other) => (Time, Impact) = (other.Time, other.Impact);
}
