namespace Quorvane.Game.Utilities.Containers;

/// <summary>An entry of a weighted random choice.</summary>
public class RandomDataInfo
{
    [Authored]
    public float Chance;
}
