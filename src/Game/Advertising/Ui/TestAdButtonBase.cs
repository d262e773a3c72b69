using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.Advertising.Ui;

/// <summary>A button that asks for an ad, to try the network out.</summary>
public abstract class TestAdButtonBase : ButtonBase
{
    [Authored]
    internal string _placement = "debug_test";
}
