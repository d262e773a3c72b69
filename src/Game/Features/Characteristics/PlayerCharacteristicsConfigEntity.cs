using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Features.Characteristics;

/// <summary>One stat: its default contribution, its picture and name, and its ceiling.</summary>
public sealed class PlayerCharacteristicsConfigEntity : Asset
{
    [Authored]
    public PlayerCharacteristicsInfo DefaultInfo = new();

    [Authored]
    public Sprite? Sprite;

    [Authored]
    public string DisplayName = "";

    [Authored]
    public float MaxValue = 10f;
}
