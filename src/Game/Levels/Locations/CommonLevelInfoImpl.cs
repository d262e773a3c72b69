namespace Quorvane.Game.Levels.Locations;

/// <summary>The base of a game's own data about a level.</summary>
public class CommonLevelInfoImpl;
