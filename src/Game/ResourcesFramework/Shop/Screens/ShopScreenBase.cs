/*
 * Shows one section of _sections at a time and relays the sections' events to the screen's own
 * listeners. A selection, whether from an arrow, Show or a section's own button, ends in the
 * section's SelectSection, whose event comes back to ShopSectionOnOnSectionSelectedEvent. There
 * the screen hides all sections and records the new one, after which the section switches itself
 * on. Show and Hide add and remove the same handlers, and _openSectionIndex carries the last
 * section from Hide to the next Initialize.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Layout;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.ResourcesFramework.Shop.Screens;

/// <summary>A skin shop: one section at a time, paged with optional arrows, and its sections' news passed on.</summary>
public class ShopScreenBase : ScreenBase
{
    /// <summary>In index order; at least one.</summary>
    [Authored]
    internal List<ShopSectionBase> _sections = [];

    [Authored]
    internal int _startSectionIndex;

    [Authored]
    internal Button? _switchSectionRight;

    [Authored]
    internal Button? _switchSectionLeft;

    [Authored]
    internal Button _closeButton = null!;

    /// <summary>Lay their children out once, and are then switched off.</summary>
    [Authored]
    internal LayoutGroup[] _disabledLayouts = [];

    private int _currentSectionIndex;
    /// <summary>
    /// Stays -1 until the first Initialize; afterwards it is the index to open, which Hide
    /// overwrites with the section last shown.
    /// </summary>
    private int _openSectionIndex = -1;
    private bool _shouldInvokeSectionRefreshInCurrentFrame = true;

    public event Action<ShopSectionBase>? OnSectionChanged;

    public event Action? OnFinishUnlockItem;

    public event Action<ShopButtonBase>? OnSectionButtonSelected;

    public event Action<ShopButtonBase>? OnSectionButtonUseSkin;

    /// <summary>At most once a frame.</summary>
    public event Action? OnSectionRefresh;

    public ShopSectionBase? CurrentSection { get; private set; }

    public IReadOnlyList<ShopSectionBase> Sections => _sections;

    public bool CanNotify => _sections.Exists(section => section.CanNotify);

    public virtual int StartSectionIndex => _openSectionIndex;

    public override void Create()
    {
        base.Create();
        HideAllSections();
        DelayManager.Instance.ExecuteInEndOnFrame(() =>
        {
            foreach (var layout in _disabledLayouts)
                layout.Enabled = false;
        });
        // Hooked here and not removed in Hide, so refreshes are passed on while the shop is hidden
        // too.
        foreach (var section in _sections)
            section.OnSectionRefresh += OnOnSectionRefresh;
    }

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // _startSectionIndex counts only the first time; later the index kept by Hide stands,
        // unless the show data names a section.
        if (_openSectionIndex < 0)
            _openSectionIndex = _startSectionIndex;
        if (data is IShopScreenShowInfo info)
            _openSectionIndex = _sections.ClampIndex(info.OpenSectionIndex);
    }

    public override void Show()
    {
        base.Show();
        HideAllSections();
        foreach (var section in _sections)
        {
            section.OnPlayEvent += ShopSectionOnOnPlayEvent;
            section.OnSectionSelectedEvent += ShopSectionOnOnSectionSelectedEvent;
            section.OnItemFinishUnlock += SectionOnOnItemFinishUnlock;
            section.OnSectionButtonSelected += SectionOnOnSectionButtonSelected;
            section.OnSectionButtonUseSkin += SectionOnOnSectionButtonUseSkin;
        }

        // The handlers must be in place first: the section reports its selection by event, and
        // without a listener CurrentSection would not be set and the other sections would not be
        // hidden.
        SelectSection(StartSectionIndex);
        _closeButton.Clicked += OnCloseButtonClicked;
        _switchSectionRight?.Clicked += SwitchSectionRight;
        _switchSectionLeft?.Clicked += SwitchSectionLeft;
    }

    public void SelectSection(int index)
    {
        // The arrows may pass an index just off either end, -1 or the section count, and leave it
        // to ClampIndexCircle to bring it into range.
        _currentSectionIndex = _sections.ClampIndexCircle(index);
        _sections[_currentSectionIndex].SelectSection();
    }

    public void SwitchSectionLeft() => SelectSection(_currentSectionIndex - 1);

    public void SwitchSectionRight() => SelectSection(_currentSectionIndex + 1);

    protected override void Hide()
    {
        base.Hide();
        _openSectionIndex = _currentSectionIndex;
        foreach (var section in _sections)
        {
            section.OnPlayEvent -= ShopSectionOnOnPlayEvent;
            section.OnSectionSelectedEvent -= ShopSectionOnOnSectionSelectedEvent;
            section.OnItemFinishUnlock -= SectionOnOnItemFinishUnlock;
            section.OnSectionButtonSelected -= SectionOnOnSectionButtonSelected;
            section.OnSectionButtonUseSkin -= SectionOnOnSectionButtonUseSkin;
        }

        _closeButton.Clicked -= OnCloseButtonClicked;
        _switchSectionRight?.Clicked -= SwitchSectionRight;
        _switchSectionLeft?.Clicked -= SwitchSectionLeft;
    }

    /// <summary>Where the close button and a section's Play request arrive. Leaving is up to whoever owns the shop.</summary>
    protected virtual void CloseShop() { }

    protected virtual void ShopSectionOnOnSectionSelectedEvent(ShopSectionBase section)
    {
        // The section that raised the event switches itself on right after it, so it can be hidden
        // here along with the rest; hiding any later would leave the page blank.
        HideAllSections();
        CurrentSection = section;
        // Looked up again because a section can also be selected by its own button: pressing that
        // of section 2 while 0 is shown makes the right arrow ask for 3.
        _currentSectionIndex = _sections.IndexOf(section);
        OnSectionChanged?.Invoke(section);
    }

    protected virtual void SectionOnOnItemFinishUnlock() => OnFinishUnlockItem?.Invoke();

    protected virtual void SectionOnOnSectionButtonSelected(ShopButtonBase button) =>
        OnSectionButtonSelected?.Invoke(button);

    private void HideAllSections()
    {
        foreach (var section in _sections)
            section.SwitchSectionActivity(false);
    }

    private void OnCloseButtonClicked() => CloseShop();

    private void ShopSectionOnOnPlayEvent() => CloseShop();

    private void SectionOnOnSectionButtonUseSkin(ShopButtonBase button) => OnSectionButtonUseSkin?.Invoke(button);

    private void OnOnSectionRefresh()
    {
        if (!_shouldInvokeSectionRefreshInCurrentFrame)
            return;

        // Cleared before the event goes out, so a listener that causes another refresh does not
        // start a second round.
        _shouldInvokeSectionRefreshInCurrentFrame = false;
        DelayManager.Instance.ExecuteInOneFrame(() => _shouldInvokeSectionRefreshInCurrentFrame = true);
        OnSectionRefresh?.Invoke();
    }
}
