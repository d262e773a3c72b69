namespace Quorvane.Engine.Graphics;

/// <summary>The bones that move one vertex, up to four, with shares that add up to 1.</summary>
public readonly record struct BoneWeight(
    int Bone0,
    float Weight0 = 1f,
    int Bone1 = 0,
    float Weight1 = 0f,
    int Bone2 = 0,
    float Weight2 = 0f,
    int Bone3 = 0,
    float Weight3 = 0f
)
{
    public const int Slots = 4;

    public (int Bone, float Weight) this[int slot] =>
        slot switch
        {
            0 => (Bone0, Weight0),
            1 => (Bone1, Weight1),
            2 => (Bone2, Weight2),
            3 => (Bone3, Weight3),
            _ => throw new ArgumentOutOfRangeException(nameof(slot)),
        };
}
