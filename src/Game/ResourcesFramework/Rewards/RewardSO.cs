using Quorvane.Engine.Graphics;
using Quorvane.Game.ResourcesFramework.RewardUi;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>Something that the game hands out. It knows how to show, grant and take back itself.</summary>
public abstract class RewardSO : Asset
{
    [Authored]
    internal Sprite? _sprite;

    [Authored]
    internal RewardUIElementBase? _uiElement;

    /// <summary>Scales a currency reward for everyone who holds this asset.</summary>
    public float RewardMultiplier { get; set; } = 1;

    /// <summary>The template of the element that presents it.</summary>
    public virtual RewardUIElementBase? UiElement => _uiElement;
    public abstract bool CanCollect { get; }

    /// <summary>Orders rewards; the higher, the better.</summary>
    public abstract float RewardWeight { get; }

    /// <summary>One of <see cref="RewardTypes"/>, or a skin's kind.</summary>
    public abstract string RewardType { get; }
    public virtual Sprite? Sprite => _sprite;
    public abstract string Text { get; }
    public virtual string Id => Text;

    public abstract void Collect();

    public abstract void UnCollect();

    /// <summary>Applies a reward that can be worn.</summary>
    public virtual void Use() { }
}
