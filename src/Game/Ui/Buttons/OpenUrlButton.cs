using Quorvane.Game.Core.Links;

namespace Quorvane.Game.Ui.Buttons;

/// <summary>A button that opens a link.</summary>
public sealed class OpenUrlButton : ButtonBase
{
    [Authored]
    internal UrlConfig _url = null!;

    protected override void Click()
    {
        base.Click();
        _url.OpenLink();
    }
}
