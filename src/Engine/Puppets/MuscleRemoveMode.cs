namespace Quorvane.Engine.Puppets;

/// <summary>What happens to a muscle, and to those that hang on it, when it leaves the rig.</summary>
public enum MuscleRemoveMode
{
    /// <summary>They come off in one piece.</summary>
    Sever = 0,

    /// <summary>Each comes off by itself.</summary>
    Explode = 1,

    /// <summary>They stay on and dangle.</summary>
    Numb = 2,
}
