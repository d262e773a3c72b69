/*
 * Copies a character's name and flag into the authored elements, skipping an element that is not
 * set and hiding the flag when there is none.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Core.Countries;

/// <summary>Shows a character's name and flag.</summary>
public sealed class CharacterCoutryUi : Component
{
    [Authored]
    internal TextUniversal? _name;

    [Authored]
    internal Image? _country;

    public void Initialize(CharacterCountryInfo info)
    {
        _name?.Text = info.Name;
        _country?.Sprite = info.Country;
        _country?.Object.SetActive(info.Country is not null);
    }
}
