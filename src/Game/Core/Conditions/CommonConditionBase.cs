namespace Quorvane.Game.Core.Conditions;

/// <summary>An authored yes-or-no question about the player, which can be turned round.</summary>
public abstract class CommonConditionBase
{
    [Authored]
    internal bool _isRevert;

    public bool IsSuccess => IsSuccessImpl != _isRevert;

    protected abstract bool IsSuccessImpl { get; }
}
