/*
 * Ties the name input field to StatisticsManager while the screen is shown: Show fills the field
 * and starts listening, each edit is stored at once, and Hide stops listening.
 */
using Quorvane.Game.Core.Container;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Core.Statistics;

/// <summary>Edits the player's name; an empty field stands for the default name.</summary>
public sealed class PlayerNameSaver : Component, IScreenComponent
{
    [Authored]
    internal InputFieldUniversal _inputField = null!;

    private static string DefaultName => GameContainer.Instance.TextsSettings.PlayerDefaultName;

    public void Create() { }

    public void Initialize(ScreenBaseShowInfo? info) { }

    public void Show()
    {
        _inputField.ValueChangedAddListener(Store);
        var name = StatisticsManager.Instance.PlayerName;
        // With the default name stored, the field shows empty, and Store turns that empty text
        // back into DefaultName.
        _inputField.Text = name == DefaultName ? "" : name;
    }

    public void Hide() => _inputField.ValueChangedRemoveListener(Store);

    private void Store(string text) => StatisticsManager.Instance.PlayerName = text.Length == 0 ? DefaultName : text;
}
