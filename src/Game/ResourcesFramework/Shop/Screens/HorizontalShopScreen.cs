/*
 * Copies the first subsection name of a newly selected section into the header; the base handler
 * must run first, because it is what sets CurrentSection.
 */
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>A shop whose header names the section shown.</summary>
public class HorizontalShopScreen : ShopScreenBase
{
    [Authored]
    internal TextUniversal? _currentSectionHeader;

    protected override void ShopSectionOnOnSectionSelectedEvent(ShopSectionBase section)
    {
        base.ShopSectionOnOnSectionSelectedEvent(section);
        _currentSectionHeader?.Text = CurrentSection?.FirstSubsectionName ?? "";
    }
}
