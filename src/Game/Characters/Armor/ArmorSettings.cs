using Quorvane.Engine.Graphics;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Armor;

/// <summary>The meshes of an armour piece, from whole to battered.</summary>
public sealed class ArmorSettings : Asset
{
    [Authored]
    internal List<ArmorInfo> _armorInfos = [];

    public IReadOnlyList<ArmorInfo> ArmorInfos => _armorInfos;
}

/// <summary>The mesh that a piece shows while its health is in a range, both ends included.</summary>
public readonly record struct ArmorInfo(MinMaxFloat Health, Mesh? Mesh)
{
    public bool Covers(float health) => health >= Health.Min && health <= Health.Max;
}
