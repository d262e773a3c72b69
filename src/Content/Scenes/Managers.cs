/*
 * Defines how four scene-independent manager objects are assembled. Each property gives
 * Assets.Template a name and a callback that puts the components on the template's root. None of
 * the four reads another, so this code sets no order among them.
 */
using Quorvane.Content.Settings;
using Quorvane.Content.Texts;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.States;
using Quorvane.Game.Levels.Flow;
using Quorvane.Game.Ui.Localization;
using Quorvane.Game.Utilities.Behaviours;

namespace Quorvane.Content.Scenes;

/// <summary>The templates of managers that belong to no one scene.</summary>
public static class Managers
{
    /// <summary>
    /// The template is named after GameStateManager although the component added is
    /// LocalGameStateManager, so its name does not change with the class put on it.
    /// </summary>
    public static Template States =>
        Assets.Template(nameof(GameStateManager), root => root.Add(new LocalGameStateManager()));

    public static Template Container =>
        Assets.Template(
            nameof(GameContainer),
            root =>
                root.Add(
                    new LocalGameContainer
                    {
                        _textsSettings = CoreSetup.Texts,
                        _deviceSpecificSettings = new(CoreSetup.QualityTiers, CoreSetup.QualityTiers),
                    }
                )
        );

    public static Template DeepLinks => Assets.Template(nameof(DeepLinkHandler), root => root.Add<DeepLinkHandler>());

    public static Template Localization =>
        Assets.Template(
            nameof(LocalizationManager),
            root =>
            {
                var english = new LocalizationData
                {
                    commonAsset = Assets.Once("English", () => new TextAsset(EnglishTexts.Table)),
                };
                // The manager is added first because the English table goes into the list inside
                // its own dataContainer, which must exist as soon as the component does.
                root.Add<LocalizationManager>().dataContainer.localizations.Add(english);
                root.Add<PersistentObject>();
            }
        );
}
