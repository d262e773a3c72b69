namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The screen after a loss.</summary>
public sealed class LoseScreen : ResultScreenBase;
