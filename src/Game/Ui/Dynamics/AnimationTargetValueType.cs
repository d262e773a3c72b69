namespace Quorvane.Game.Ui.Dynamics;

/// <summary>The pose that a UI animation moves to.</summary>
public enum AnimationTargetValueType
{
    None,

    /// <summary>The shown pose: the end values.</summary>
    Target,

    /// <summary>The hidden pose: the start values.</summary>
    Start,
}
