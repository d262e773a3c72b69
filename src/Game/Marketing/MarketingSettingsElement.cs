using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Marketing;

/// <summary>The panel of the developer menu, with its column of entries and a close button.</summary>
public sealed class MarketingSettingsElement : Component
{
    [Authored]
    internal Canvas _canvas = null!;

    [Authored]
    internal Button _closeButton = null!;

    public event Action? OnClose;

    public void SwitchActivity(bool isActive) => _canvas.Object.SetActive(isActive);

    protected override void OnEnabled() => _closeButton.Clicked += RaiseClose;

    protected override void OnDisabled() => _closeButton.Clicked -= RaiseClose;

    private void RaiseClose() => OnClose?.Invoke();
}
