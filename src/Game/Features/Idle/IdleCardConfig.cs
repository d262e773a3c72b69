using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;

namespace Quorvane.Game.Features.Idle;

/// <summary>One upgrade card: its looks, its place in the row, and how price and value grow per level.</summary>
public sealed class IdleCardConfig
{
    [Authored]
    public string idleType = "";

    [Authored]
    public Sprite? cardIcon;

    [Authored]
    public Sprite? disabledCardIcon;

    [Authored]
    public string name = "";

    /// <summary>Place in the controller's card array, from 0.</summary>
    [Authored]
    public int positionIndex;

    [Authored]
    public int startPrice;

    [Authored]
    public int priceChangeValue;

    [Authored]
    public float startModificator;

    [Authored]
    public float modificatorChangeValue;

    /// <summary>Levels in all; the card is at its maximum at <c>maxLevel - 1</c>.</summary>
    [Authored]
    public int maxLevel;

    [Authored]
    public ParticleSystem? effectUpgradeUi;

    [Authored]
    public ParticleSystem? effectUpgradeIngame;

    public int Price(int level) => startPrice + priceChangeValue * (level - 1);

    public float Modificator(int level) => startModificator + modificatorChangeValue * level;

    /// <summary>At or past the last level.</summary>
    /// <remarks>
    /// Past too, not only at: a saved level beyond a last level that the config has since lowered would otherwise be
    /// bought on for ever, further and further past its last level.
    /// </remarks>
    public bool IsMaxLevel(int level) => level + 1 >= maxLevel;
}
