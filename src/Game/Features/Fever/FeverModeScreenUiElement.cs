using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Fever;

/// <summary>The fever gauge as a part of a screen whose show data carries the gauge.</summary>
public sealed class FeverModeScreenUiElement : FeverModeUiElement, IScreenComponent
{
    public float Order => 0f;

    public void Create() => CreateSetup();

    public void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is IFeverModeScreenInfo { FeverModeInfo: { } model })
            Initialize(model);
    }

    public void Show() { }

    public void Hide()
    {
        if (Info is not null)
            Dispose();
    }
}
