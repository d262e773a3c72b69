using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>One page of the shop, as the shop screen and the shop's stage see it.</summary>
public abstract class ShopSectionBase : ScreenComponent
{
    /// <summary>Names the section's saved data.</summary>
    [Authored]
    internal string _sectionKey = "default";

    public event Action? OnItemFinishUnlock;

    /// <summary>Raised before the section becomes visible.</summary>
    public event Action<ShopSectionBase>? OnSectionSelectedEvent;

    /// <summary>The player pressed Play on the worn skin.</summary>
    public event Action? OnPlayEvent;

    public event Action<ShopButtonBase>? OnSectionButtonSelected;

    public event Action<ShopButtonBase>? OnSectionButtonUseSkin;

    /// <summary>What the section can offer may have changed.</summary>
    public event Action? OnSectionRefresh;

    public string SectionKey => _sectionKey;

    public virtual int LockedButtonsCount => 0;

    public virtual int OpenedButtonsCount => 0;

    public virtual string FirstSubsectionName => "";

    /// <summary>The skin kind of the section; see <see cref="SkinTypes"/>.</summary>
    public virtual string FirstSkinType => "";

    /// <summary>The skin that the section's kind wears now.</summary>
    public virtual ISkinReward? UsedReward { get; set; }

    /// <summary>Whether the section holds something that the player can afford now.</summary>
    public virtual bool CanNotify => false;

    public virtual void SelectSection()
    {
        OnSectionSelectedEvent?.Invoke(this);
        SwitchSectionActivity(true);
    }

    public virtual void SwitchSectionActivity(bool isActive) { }

    /// <param name="unlockType">How analytics is told that the skin was unlocked.</param>
    public virtual void UnlockRandom(string unlockType) { }

    protected void InvokePlay() => OnPlayEvent?.Invoke();

    protected void InvokeFinishUnlock() => OnItemFinishUnlock?.Invoke();

    protected void InvokeOnSectionButtonSelected(ShopButtonBase button) => OnSectionButtonSelected?.Invoke(button);

    protected void InvokeOnSectionButtonUseSkin(ShopButtonBase button) => OnSectionButtonUseSkin?.Invoke(button);

    protected void InvokeOnSectionUpdate() => OnSectionRefresh?.Invoke();
}
