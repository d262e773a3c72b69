using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>The game's unlock popup. It stays up until the win screen has led on to the next level.</summary>
/// <remarks>It is asked for as its base, so its template and link carry the base's name.</remarks>
public sealed class ProgressSkinScreen : CommonProgressSkinScreen
{
    public override void Show()
    {
        base.Show();
        ScreensManager.Instance.HideScreen<UniversalScreen>();
    }

    protected override void PreFinishCallback() { }
}
