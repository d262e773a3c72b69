/*
 * Keeps one saved flag per hint type, true while the hint may still be shown. TryShowTutorial
 * reads it, and completing a hint sets it to false. Showing or cancelling a hint leaves the flag
 * alone, so it can appear again until it is completed.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Singletons;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Tutorials;

/// <summary>Shows each one-time hint until it has been completed, and remembers that.</summary>
public sealed class CommonTutorialManager : Singleton<CommonTutorialManager>
{
    public bool TryShowTutorial<T>(ICommonTutorialShowInfo showInfo, bool isForce = false)
        where T : PopupBase
    {
        // Forcing skips the saved flag, so even a completed hint is shown.
        if (!isForce && !GetTutorialAvailable(showInfo.TutorialType))
            return false;

        ScreensManager.Instance.ShowPopup<T>(showInfo as ScreenBaseShowInfo);
        return true;
    }

    /// <summary>Hides the popup, whichever hint it shows.</summary>
    public void CancelTutorial<T>(CommonTutorialPopupType type)
        where T : PopupBase => ScreensManager.Instance.HidePopup<T>();

    public void CompleteTutorial<T>(CommonTutorialPopupType type, bool shouldHide = true)
        where T : PopupBase
    {
        if (shouldHide)
            CancelTutorial<T>(type);
        CompleteTutorial(type);
    }

    public void CompleteTutorial(CommonTutorialPopupType type) => SetTutorialAvailable(type, false);

    /// <summary>
    /// A hint with no saved flag counts as available.
    /// </summary>
    public bool GetTutorialAvailable(CommonTutorialPopupType type) => SaveStore.LoadOrDefault(KeyOf(type), true);

    public void SetTutorialAvailable(CommonTutorialPopupType type, bool value)
    {
        SaveStore.Save(KeyOf(type), value);
        SaveStore.SaveCache();
    }

    /// <summary>
    /// The key holds the enum's number, not its name: Tutorial1 gives can_show_tutorial_2.
    /// Renumbering the enum would tie old saves to other hints.
    /// </summary>
    private static string KeyOf(CommonTutorialPopupType type) => $"can_show_tutorial_{(int)type}";
}
