using Quorvane.Engine.Animation;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Runs an animator from its default state while on.</summary>
public sealed class SwitchableUiAnimator : SwitchableUiElementBase
{
    [Authored]
    internal Animator _animator = null!;

    protected override void SetActivity(bool isActive)
    {
        _animator.Enabled = isActive;
        if (isActive)
            _animator.Restart();
    }
}
