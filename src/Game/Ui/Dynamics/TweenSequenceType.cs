namespace Quorvane.Game.Ui.Dynamics;

/// <summary>How a tween takes its place in a sequence.</summary>
public enum TweenSequenceType
{
    /// <summary>It is left out.</summary>
    None,

    /// <summary>It starts together with the one before.</summary>
    Parallel,

    /// <summary>It starts after everything before.</summary>
    Successively,
}
