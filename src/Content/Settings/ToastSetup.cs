/*
 * Supplies the three stock toasts and the implementation that handles them as text. Line builds
 * each one from an asset name and a text key, with the same timing for all three.
 */
using Quorvane.Content.Texts;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Content.Settings;

/// <summary>The stock notices, shown as lines of text in the toast popup.</summary>
public static class ToastSetup
{
    public static ToastConfig Config =>
        Assets.Once(
            "Toasts",
            () =>
                new ToastConfig
                {
                    NoMainCurrencyToast = Line("NoCoinsToast", "toast.noCoins"),
                    NoVideoAvailableToast = Line("NoVideoToast", "toast.noVideo"),
                    NoNetworkToast = Line("NoNetworkToast", "toast.noNetwork"),
                    Implementations = [new TextualToastImplementation()],
                }
        );

    /// <summary>
    /// The name is the asset's key and must differ for each toast, while the text key only picks
    /// the words. With 1.4 s before hiding and 0.3 s to hide, a toast lasts about 1.7 s.
    /// </summary>
    private static TextualToastInfo Line(string name, string key) =>
        Assets.Once(
            name,
            () =>
                new TextualToastInfo
                {
                    Text = EnglishTexts.Get(key),
                    DelayToHide = 1.4f,
                    HideDuration = 0.3f,
                }
        );
}
