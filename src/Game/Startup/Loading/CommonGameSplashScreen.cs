using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Startup.Loading;

/// <summary>What the splash screen tells as it comes and goes.</summary>
public sealed class CommonGameSplashScreenShowInfo : ScreenBaseShowInfo
{
    public Action? ShowCallback;
    public Action? SplashCallback;
}

/// <summary>Plays its show sequence, which it must have, and then hides itself.</summary>
public sealed class CommonGameSplashScreen : ScreenBase
{
    private CommonGameSplashScreenShowInfo? _showInfo;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        _showInfo = data as CommonGameSplashScreenShowInfo;
    }

    protected override void InvokeShowCallback()
    {
        base.InvokeShowCallback();
        _showInfo?.ShowCallback?.Invoke();
        HideScreen(new ScreenBaseHideInfo());
    }

    protected override void InvokeHideCallback()
    {
        base.InvokeHideCallback();
        _showInfo?.SplashCallback?.Invoke();
    }
}
