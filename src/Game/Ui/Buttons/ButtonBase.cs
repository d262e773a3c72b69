using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A button whose <see cref="Click"/> is live between its screen's show and hide.</summary>
public class ButtonBase : ScreenComponent
{
    [Authored]
    internal Button button = null!;

    public override void Create() => button ??= Require<Button>();

    public override void Show() => button.Clicked += Click;

    public override void Hide() => button.Clicked -= Click;

    protected virtual void Click() { }
}
