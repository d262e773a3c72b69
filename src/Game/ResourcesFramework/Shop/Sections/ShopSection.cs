/*
 * Turns the authored subsections into one box each, with a button per skin, and keeps those
 * buttons in step with the skins' state. Create builds them and hooks the lasting events, so it
 * has to come before Show, which hooks the click events that Hide removes. A use request from a
 * button goes through SelectButton, which grants and wears the skin and refreshes the section. A
 * random-unlock click goes to UnlockRandom, left to subclasses, which can come back through
 * FinishUnlock. News for the screen is raised through the Invoke methods of the base.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Links;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Fitting;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Scrolling;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A shop page that builds a button per skin, keeps them in step with what is owned, and wears what they ask for.</summary>
public class ShopSection : ShopSectionBase
{
    [Authored]
    internal List<ShopSubsectionBaseInfo> _shopSubsections = [];

    [Authored]
    internal ShopButtonBase _shopButtonTemplate = null!;

    [Authored]
    internal ShopSubsectionBase _shopSubsectionTemplate = null!;

    [Authored]
    internal SceneObject _rootSectionObject = null!;

    [Authored]
    internal Transform _subsectionsRoot = null!;

    [Authored]
    internal ImpactFeedback _finishUnlockImpact = ImpactFeedback.Medium;

    [Authored]
    internal AudioSystemUnit? _finishUnlockSound;

    [Authored]
    internal SelectShopSectionButton? _selectSectionButton;

    /// <summary>Takes the first button's place once it has been collected.</summary>
    [Authored]
    internal ResourceDeepLinkImplementation? _defaultDeepLinkSkin;

    /// <summary>The row of random-unlock buttons.</summary>
    [Authored]
    internal SceneObject? _bottomButtonsRoot;

    [Authored]
    internal bool _disableButtonsAtSkinsUnlocked;

    [Authored]
    internal CustomContentSizeFitter? _customContentSizeFitter;

    [Authored]
    internal ScrollContentController? _scrollContentController;

    [Authored]
    internal List<UnlockRandomElementButton> _unlockRandomButtons = [];

    /// <summary>
    /// Holds the buttons of all subsections in authored order; FocusedPage relies on that to turn
    /// an index into a page.
    /// </summary>
    private readonly List<ShopButtonBase> _createdButtons = [];
    private readonly List<ShopSubsectionBase> _subsections = [];
    private bool _shouldSectionRefreshInCurrentFrame = true;

    public IReadOnlyList<ShopButtonBase> CreatedButtons => _createdButtons;

    public override string FirstSubsectionName => _shopSubsections[0].SubsectionName;

    /// <summary>
    /// Needs a first subsection with at least one skin, unless a subclass overrides it with a fixed
    /// kind.
    /// </summary>
    public override string FirstSkinType => _shopSubsections[0].SubsectionSkinsRewards[0].SkinType;

    /// <summary>
    /// Random-unlock buttons count only while something is locked. LockedButtonsCount is 0 unless a
    /// subclass overrides it, so in a plain section only the skin buttons can notify.
    /// </summary>
    public override bool CanNotify =>
        (LockedButtonsCount > 0 && _unlockRandomButtons.Exists(button => button.CanNotify))
        || _createdButtons.Exists(button => button.CanNotify);

    public override void Create()
    {
        foreach (var button in _unlockRandomButtons)
            button.SectionKey = _sectionKey;

        foreach (var info in _shopSubsections)
            Build(info);

        foreach (var button in _unlockRandomButtons)
        {
            button.OnClicked += OnUnlockRandomButtonClicked;
            button.OnSpendSettingsRefresh += OnSectionElementRefresh;
        }

        // Build fills this list, so the loop must follow it. Like the hooks above, these stay in
        // place through Hide.
        foreach (var button in _createdButtons)
            button.OnGetTypeElementRefresh += OnSectionElementRefresh;
    }

    public override void Show()
    {
        foreach (var button in _createdButtons)
        {
            button.Show();
            button.OnPlayButtonClicked += CreatedButtonOnOnPlayButtonClicked;
            button.OnButtonSelected += CreatedButtonOnOnButtonSelected;
            button.OnUseSkin += CreatedButtonOnUseSkin;
        }

        _selectSectionButton?.OnSectionButtonClicked += SelectSectionButtonOnOnSectionButtonClicked;
        // Done before RefreshSection, so that the swapped-in skin is the one refreshed and read
        // for UsedReward.
        if (
            _createdButtons.Count > 0
            && _defaultDeepLinkSkin is { IsResourceCollected: true, Reward: ISkinReward linked }
        )
            _createdButtons[0].Initialize(linked);

        RefreshSection();
        var focus = _createdButtons.FindLastIndex(button => button.CurrentState == SkinState.Used);
        _customContentSizeFitter?.SetDirty(true);
        if (_scrollContentController is { } scroll)
        {
            scroll.CustomDefaultFocusIndex = FocusedPage(focus);
            DelayManager.Instance.ExecuteBeforeLateUpdate(scroll.FullRefresh);
        }

        _selectSectionButton?.SwitchAttentionMarkerActivity(CanNotify);
    }

    public override void Hide()
    {
        // Mirrors Show hook for hook; one left behind would fire twice after the next Show.
        foreach (var button in _createdButtons)
        {
            button.Hide();
            button.OnPlayButtonClicked -= CreatedButtonOnOnPlayButtonClicked;
            button.OnButtonSelected -= CreatedButtonOnOnButtonSelected;
            button.OnUseSkin -= CreatedButtonOnUseSkin;
        }

        _selectSectionButton?.OnSectionButtonClicked -= SelectSectionButtonOnOnSectionButtonClicked;
    }

    /// <summary>Reads the worn skin first, so that whoever hears of the selection sees the skin worn now.</summary>
    public override void SelectSection()
    {
        RefreshButtonsUsedSkinReward();
        base.SelectSection();
    }

    public override void SwitchSectionActivity(bool isActive)
    {
        _rootSectionObject.SetActive(isActive);
        foreach (var subsection in _subsections)
            subsection.SwitchActivity(isActive);
        if (isActive)
        {
            RefreshButtonsUsedSkinReward();
            RefreshSectionElements();
        }

        _selectSectionButton?.SwitchActivity(isActive);
    }

    /// <summary>Grants the skin outright; an owned skin stays as it is.</summary>
    protected static void CollectButton(ShopButtonBase button, string unlockType) =>
        button.Skin.Collect(new SkinValue(0, SkinGetType.MainCurrency, unlockType), true);

    /// <summary>
    /// Passes shouldCollect: false because the caller has already granted the skin; Search does so
    /// before its first hop.
    /// </summary>
    protected void FinishUnlock(ShopButtonBase button, string unlockType) =>
        SelectButton(button, _finishUnlockImpact, _finishUnlockSound, unlockType, shouldCollect: false);

    /// <summary>
    /// The bottom row comes last because it reads each button's CurrentState, after RefreshButton
    /// has run.
    /// </summary>
    protected void RefreshSection()
    {
        RefreshButtonsUsedSkinReward();
        RefreshSectionElements();
        RefreshBottomButtonsRootActive();
    }

    /// <summary>The worn skin of the section's kind, read before anyone hears of a change.</summary>
    protected void RefreshButtonsUsedSkinReward()
    {
        // The first button speaks for the whole section, so its skins must share one kind. Without
        // buttons UsedReward keeps its value.
        if (_createdButtons.Count > 0)
            UsedReward = _createdButtons[0].Skin.SkinHandler.UsedSkinReward;
    }

    protected void RefreshSectionElements()
    {
        foreach (var button in _unlockRandomButtons)
            button.Refresh(LockedButtonsCount);
        foreach (var button in _createdButtons)
            button.RefreshButton();
    }

    private void Build(ShopSubsectionBaseInfo info)
    {
        var subsection = _shopSubsectionTemplate.Copy(_subsectionsRoot);
        _subsections.Add(subsection);
        foreach (var skin in info.SubsectionSkinsRewards)
        {
            var button = _shopButtonTemplate.Copy(subsection.ShopElementsRoot);
            button.Initialize(skin);
            _createdButtons.Add(button);
        }

        subsection.Initialize(info.SubsectionName, info.Size);
    }

    /// <summary>Pages hold subsections, so the page to show is the one that holds the worn skin's button.</summary>
    private int FocusedPage(int buttonIndex)
    {
        if (buttonIndex < 0)
            return -1;

        // Counts the buttons up to the end of each page. With groups of 3 and 4 skins, button 4 is
        // not below 3 but is below 7, so the answer is page 1. An empty group adds nothing and is
        // passed over.
        var before = 0;
        for (var page = 0; page < _shopSubsections.Count; page++)
        {
            before += _shopSubsections[page].SubsectionSkinsRewards.Count;
            if (buttonIndex < before)
                return page;
        }

        return -1;
    }

    private void RefreshBottomButtonsRootActive()
    {
        if (_bottomButtonsRoot is null)
            return;

        // With nothing locked and _disableButtonsAtSkinsUnlocked off, the row keeps whatever state
        // it had.
        if (_createdButtons.Exists(button => button.CurrentState == SkinState.Locked))
            _bottomButtonsRoot.SetActive(true);
        else if (_disableButtonsAtSkinsUnlocked)
            _bottomButtonsRoot.SetActive(false);
    }

    private void OnSectionElementRefresh()
    {
        // The first request in a frame does the work for all; the rest are dropped until the
        // delayed callback sets the flag again.
        if (!_shouldSectionRefreshInCurrentFrame)
            return;

        RefreshSectionElements();
        _shouldSectionRefreshInCurrentFrame = false;
        DelayManager.Instance.ExecuteInOneFrame(() => _shouldSectionRefreshInCurrentFrame = true);
        _selectSectionButton?.SwitchAttentionMarkerActivity(CanNotify);
        InvokeOnSectionUpdate();
    }

    private void OnUnlockRandomButtonClicked(string unlockType) => UnlockRandom(unlockType);

    private void SelectSectionButtonOnOnSectionButtonClicked() => SelectSection();

    private void CreatedButtonOnOnPlayButtonClicked() => InvokePlay();

    /// <summary>
    /// Clears the old selection before the new one is announced; a sender that is already active is
    /// switched off too.
    /// </summary>
    private void CreatedButtonOnOnButtonSelected(ShopButtonBase button)
    {
        HideSelectedButtons();
        InvokeOnSectionButtonSelected(button);
    }

    private void CreatedButtonOnUseSkin(ShopButtonBase button, ImpactFeedback impact, AudioSystemUnit? sound)
    {
        SelectButton(button, impact, sound, "", shouldCollect: true);
        // Raised only for a use request from a button, after the skin is put on; a random unlock
        // ends without it.
        InvokeOnSectionButtonUseSkin(button);
    }

    private void HideSelectedButtons()
    {
        foreach (var button in _createdButtons)
        {
            if (button.IsActive)
                button.SwitchSelectionState(false);
        }
    }

    /// <summary>
    /// The shared end of a use request and a random unlock. The skin has to be granted before Use,
    /// and Use has to come before RefreshSection, which reads the worn skin. OnItemFinishUnlock is
    /// raised on both paths, so also when an owned skin is merely put on.
    /// </summary>
    private void SelectButton(
        ShopButtonBase button,
        ImpactFeedback impact,
        AudioSystemUnit? sound,
        string unlockType,
        bool shouldCollect
    )
    {
        HapticManager.Instance.Impact(impact);
        SfxAudioSystem.Instance.Play(sound);
        if (shouldCollect)
            CollectButton(button, unlockType);
        button.Skin.Use();
        button.SelectButton(false);
        InvokeFinishUnlock();
        RefreshSection();
        _selectSectionButton?.SwitchAttentionMarkerActivity(CanNotify);
    }
}
