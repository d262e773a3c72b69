/*
 * Keeps bone weights within the fixed number of slots when a cut makes new vertices or takes bones
 * away. Between blends the weights of two vertices by bone, and Among moves the shares of missing
 * bones to the one that Strongest finds.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>Arithmetic on the bone weights of vertices.</summary>
internal static class BoneWeights
{
    /// <summary>The bone with the greatest share.</summary>
    public static int Strongest(this in BoneWeight weight)
    {
        var strongest = weight[0];
        for (var slot = 1; slot < BoneWeight.Slots; slot++)
        {
            // Strictly greater, so on a tie the earlier slot wins.
            if (weight[slot].Weight > strongest.Weight)
                strongest = weight[slot];
        }
        return strongest.Bone;
    }

    public static BoneWeight Between(in BoneWeight from, in BoneWeight to, float share)
    {
        if (from == to)
            return from;

        // Summed by bone, since one bone can occur in both vertices or in several slots.
        var shares = new Dictionary<int, float>();
        for (var slot = 0; slot < BoneWeight.Slots; slot++)
        {
            Add(from[slot], 1 - share);
            Add(to[slot], share);
        }

        // Ties go to the lower bone number, so the order of the slots can't change which bones are
        // kept.
        var kept = shares.OrderByDescending(pair => pair.Value).ThenBy(pair => pair.Key).ToArray();
        // Drops the weakest beyond the last slot, or pads with bone 0 at weight 0.
        Array.Resize(ref kept, BoneWeight.Slots);
        // Dividing by this brings the sum back to 1: shares of 0.4, 0.2, 0.2, 0.1 and 0.1 lose the
        // last, total 0.9, and the first becomes 0.44.
        var total = kept.Sum(pair => pair.Value);
        return new BoneWeight(
            kept[0].Key,
            kept[0].Value / total,
            kept[1].Key,
            kept[1].Value / total,
            kept[2].Key,
            kept[2].Value / total,
            kept[3].Key,
            kept[3].Value / total
        );

        void Add((int Bone, float Weight) slot, float factor) =>
            shares[slot.Bone] = shares.GetValueOrDefault(slot.Bone) + slot.Weight * factor;
    }

    /// <summary>Hands the shares of the bones that are gone to the strongest one.</summary>
    public static BoneWeight Among(this in BoneWeight weight, Predicate<int> isLeft)
    {
        var strongest = weight.Strongest();
        return weight with
        {
            Bone0 = isLeft(weight.Bone0) ? weight.Bone0 : strongest,
            Bone1 = isLeft(weight.Bone1) ? weight.Bone1 : strongest,
            Bone2 = isLeft(weight.Bone2) ? weight.Bone2 : strongest,
            Bone3 = isLeft(weight.Bone3) ? weight.Bone3 : strongest,
        };
    }
}
