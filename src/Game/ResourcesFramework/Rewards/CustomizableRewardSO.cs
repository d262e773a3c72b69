/*
 * Collect adds DataForAdd to the handler, and UnCollect removes it.
 */
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.ResourcesFramework.Rewards;

/// <summary>A reward that pays a value into a handler.</summary>
public abstract class CustomizableRewardSO<THandler, TValue> : RewardSO
    where THandler : ResourceHandler<THandler, TValue>, new()
{
    public virtual THandler Handler => Singleton<THandler>.Instance;
    public abstract TValue DataForAdd { get; }

    public override void Collect() => Handler.AddResource(DataForAdd);

    /// <summary>
    /// DataForAdd is read anew, so this undoes Collect only if the value has not changed since.
    /// </summary>
    public override void UnCollect() => Handler.RemoveResource(DataForAdd);
}
