namespace Quorvane.Content.Levels.Building;

/// <summary>Turns templates into pieces: <c>Enemies.Runner.At(x: -2, z: 14)</c>.</summary>
public static class Placing
{
    /// <summary>Metres to the right of, ahead of and above the player's feet.</summary>
    public static Piece At(this Template template, float x, float z, float y = 0) =>
        new(template, new Vector3(x, y, z));
}
