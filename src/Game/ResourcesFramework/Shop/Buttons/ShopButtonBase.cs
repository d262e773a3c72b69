/*
 * Runs one skin's button in a shop section. Initialize binds the skin and must come first, because
 * Skin throws until then; Show and Hide afterwards attach and detach the clicks and the child
 * screen components. Redraws go through UpdateButton, which reads the skin's live state and fills
 * the picture, the switchers and the info panel. A press on the action button branches on that
 * same state: it raises an event to play or to wear, or tries to obtain a locked skin, which is
 * then recorded through Skin.Collect.
 */
using System.Globalization;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Analytics;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.Remote;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Toasts;
using Quorvane.Game.Utilities.Objects;
using Quorvane.Game.Utilities.Texts;
using Quorvane.Game.Utilities.Tweening;
using UnlockKinds = Quorvane.Game.Analytics.AnalyticsKeys.Skins.UnlockSkinTypes;

namespace Quorvane.Game.ResourcesFramework.Shop.Buttons;

/// <summary>
/// One skin in a shop section: its picture, its state, and an action that wears, plays, buys or earns it. It grants
/// through the skin and leaves wearing and refreshing to its section.
/// </summary>
public class ShopButtonBase : Component
{
    /// <summary>Real seconds between opening a social page and granting the skin.</summary>
    public const float GetSocialSkinRewardDelay = 1f;

    [Authored]
    internal Transform? _rootTransform;

    [Authored]
    internal Image _skinImage = null!;

    [Authored]
    internal SwitchableUiElementBase? _switchableUiBackground;

    [Authored]
    internal ShopButtonStateSwitcher? _stateSwitcher;

    [Authored]
    internal Button _selectButton = null!;

    [Authored]
    internal Button _actionButton = null!;

    [Authored]
    internal ShopButtonInfoPanelBase _infoPanel = null!;

    /// <summary>The highlight of a random search.</summary>
    [Authored]
    internal TweenInfo _findAnimationInfo = new();

    [Authored]
    internal CanvasGroup? _findCanvasGroup;

    [Authored]
    internal SwitchableUiImageElement? _skinImageActivitySwitcher;

    /// <summary>
    /// The root's local position while selected, not an addition to where it stood; deselecting
    /// puts the root back at zero.
    /// </summary>
    [Authored]
    internal Vector3 _selectionOffset;

    [Authored]
    internal ObjectsSwitcher _selectionSwither = new();

    [Authored]
    internal ObjectsSwitcher _unlockedSwitcher = new();

    /// <summary>
    /// Played by this button, and only on a manual selection. The open impact and sound are instead
    /// handed to the section through OnUseSkin.
    /// </summary>
    [Authored]
    internal ImpactFeedback _selectImpact = ImpactFeedback.Medium;

    [Authored]
    internal AudioSystemUnit? _selectSound;

    [Authored]
    internal ImpactFeedback _openImpact = ImpactFeedback.None;

    [Authored]
    internal AudioSystemUnit? _openSound;

    /// <summary>
    /// Child components driven in step with this button: created in Initialize, initialized and
    /// shown in Show, hidden in Hide.
    /// </summary>
    private readonly List<IScreenComponent> _screenComponents = [];
    private bool _hasStateSwitcher;
    /// <summary>
    /// Keeps a repeated Initialize from subscribing to the balance again, which would raise the
    /// refresh twice for one change.
    /// </summary>
    private bool _isBalanceFollowed;
    /// <summary>
    /// The latest highlight, held so that the next one can stop it before starting.
    /// </summary>
    private Tween? _findTweener;
    private ISkinReward? _skin;

    public event Action? OnPlayButtonClicked;

    public event Action<ShopButtonBase>? OnButtonSelected;

    /// <summary>Asks the section to wear the skin, with the impact and sound to play then.</summary>
    public event Action<ShopButtonBase, ImpactFeedback, AudioSystemUnit?>? OnUseSkin;

    /// <summary>What the button offers may have changed.</summary>
    public event Action? OnGetTypeElementRefresh;

    /// <summary>
    /// For code that cannot go on without a skin. UpdateButton reads the field instead, so a redraw
    /// before Initialize does nothing.
    /// </summary>
    public ISkinReward Skin => _skin ?? throw new InvalidOperationException("The button has no skin yet.");

    public bool IsActive { get; private set; }

    /// <summary>The state at the last <see cref="RefreshButton"/>.</summary>
    public SkinState CurrentState { get; set; }

    /// <summary>A locked skin sold for coins that the player has.</summary>
    public bool CanNotify =>
        Skin is { CurrentSkinState: SkinState.Locked, GetInfo: { Type: SkinGetType.MainCurrency } price }
        && MainMoneyHandler.Instance.IsEnoughCurrency(price.Value);

    /// <summary>
    /// Checked on the player's click only; SelectButton in this class does not check it, so a call
    /// from code selects regardless.
    /// </summary>
    public virtual bool CanSelect => true;

    private static TextsSettings Texts => GameContainer.Instance.TextsSettings;

    public virtual void Initialize(ISkinReward skin)
    {
        _hasStateSwitcher = _stateSwitcher is not null;
        _skin = skin;
        // This also redraws the button, so the skin and the state switcher flag have to be set
        // above it; without the skin, UpdateButton would return at once.
        SwitchSelectionState(false);
        _findCanvasGroup?.Alpha = 0f;
        _skinImageActivitySwitcher?.SetupCustomSprites(skin.Sprite, skin.InactiveSprite);
        _infoPanel.Initialize();
        CreateScreenComponents();
        // The balance matters only to a locked skin priced in coins, since CanNotify depends on
        // whether the player can afford it. Other skins leave here without a subscription.
        if (
            _isBalanceFollowed
            || skin is not { CurrentSkinState: SkinState.Locked, GetInfo.Type: SkinGetType.MainCurrency }
        )
            return;

        // For the button's life: once bought, the balance no longer matters, and the section ignores the extra refresh.
        _isBalanceFollowed = true;
        MainMoneyHandler.Instance.UpdateBalance += OnMoneyBalanceRefresh;
    }

    /// <summary>
    /// Needs a Hide before the next Show: the handlers would otherwise be added a second time, and
    /// one press would run them twice.
    /// </summary>
    public void Show()
    {
        _selectButton.Clicked += OnSelectButtonClicked;
        _actionButton.Clicked += OnActionButtonClicked;
        foreach (var component in _screenComponents)
        {
            component.Initialize(null);
            component.Show();
        }
    }

    public void Hide()
    {
        _selectButton.Clicked -= OnSelectButtonClicked;
        _actionButton.Clicked -= OnActionButtonClicked;
        foreach (var component in _screenComponents)
            component.Hide();
    }

    /// <summary>Follows the skin: afterwards exactly the worn skin's button is selected.</summary>
    public void RefreshButton()
    {
        CurrentState = Skin.CurrentSkinState;
        SwitchSelectionState(CurrentState == SkinState.Used);
    }

    /// <summary>
    /// Sets the whole selected look, whatever the skin's state. IsActive changes before the redraw,
    /// so an override of UpdateButton already sees the new value.
    /// </summary>
    public virtual void SwitchSelectionState(bool isSelected)
    {
        IsActive = isSelected;
        UpdateButton();
        _selectionSwither.SwitchActivity(isSelected);
        _infoPanel.SwitchSelection(isSelected);
        _rootTransform?.LocalPosition = isSelected ? _selectionOffset : Vector3.Zero;
        _switchableUiBackground?.SwitchActivity(isSelected);
    }

    /// <summary>
    /// Selecting is not wearing: this base version only announces and marks the button, while
    /// HorizontalShopButton also uses the skin. Impact and sound are kept for the player's own
    /// press, so a selection made by code stays silent.
    /// </summary>
    public virtual void SelectButton(bool isManualSelect)
    {
        if (isManualSelect)
        {
            HapticManager.Instance.Impact(_selectImpact);
            SfxAudioSystem.Instance.Play(_selectSound);
        }

        // The listeners run before this button is marked, so a handler that deselects the
        // section's buttons, this one included, still leaves this one selected.
        OnButtonSelected?.Invoke(this);
        SwitchSelectionState(true);
    }

    public void PlayFindAnimation()
    {
        if (_findCanvasGroup is not { } group)
            return;

        // The old tween stops before the reset, or both would write the same alpha. The new one
        // takes its start from the current alpha, so the reset to 0 also makes each highlight rise
        // from nothing.
        _findTweener?.Kill();
        group.Alpha = 0f;
        _findTweener = Tween
            .Between(group.Alpha, _findAnimationInfo.Value, _findAnimationInfo.Duration, a => group.Alpha = a)
            .SetEase(_findAnimationInfo.Curve)
            .SetUnscaled()
            .SetTarget(this);
    }

    public virtual void UpdateButton()
    {
        if (_skin is not { } skin)
            return;

        var state = skin.CurrentSkinState;
        _skinImage.Sprite = skin.Sprite;
        // Worn and merely owned skins count alike for these two switchers; only a locked skin
        // turns them off.
        _skinImageActivitySwitcher?.SwitchActivity(state != SkinState.Locked);
        _unlockedSwitcher.SwitchActivity(state != SkinState.Locked);
        switch (state)
        {
            case SkinState.Used:
                UpdateButtonUsed(false);
                break;
            case SkinState.Unlocked:
                UpdateButtonUnlocked(false);
                break;
            case SkinState.Locked:
                UpdateButtonLocked();
                break;
        }

        if (_hasStateSwitcher)
            _stateSwitcher!.SetState(state);
    }

    /// <summary>
    /// Reads the state afresh instead of using CurrentState, which is only as recent as the last
    /// RefreshButton. A skin unlocked since then is therefore worn, not paid for again.
    /// </summary>
    protected virtual void MakeActionWithButton()
    {
        switch (Skin.CurrentSkinState)
        {
            case SkinState.Used:
                OnPlayButtonClicked?.Invoke();
                break;
            case SkinState.Unlocked:
                InvokeUseSkin();
                break;
            case SkinState.Locked:
                Earn(Skin.GetInfo);
                break;
        }
    }

    /// <summary>
    /// Turns the skin's lock condition into a panel kind and a text. Prices are written with the
    /// invariant culture, so their digits do not depend on the device's language.
    /// </summary>
    protected virtual void UpdateButtonLocked()
    {
        var (type, value) = (Skin.GetInfo.Type, Skin.GetInfo.Value);
        var number = value.ToString(CultureInfo.InvariantCulture);
        switch (type)
        {
            case SkinGetType.MainCurrency:
                _infoPanel.SetTextPanel(TextPanelTypes.PriceMainCurrency, number);
                break;
            case SkinGetType.PremiumCurrency:
                _infoPanel.SetTextPanel(TextPanelTypes.PricePremiumCurrency, number);
                break;
            case SkinGetType.ChestRoom:
                _infoPanel.SetTextPanel(TextPanelTypes.Info, Texts.ChestRoomInfo);
                break;
            case SkinGetType.Days:
                _infoPanel.SetTextPanel(TextPanelTypes.Info, Format(Texts.DayFormat, value));
                break;
            case SkinGetType.Level:
                _infoPanel.SetTextPanel(TextPanelTypes.Info, Format(Texts.LevelFormat, value));
                break;
            case SkinGetType.Ads:
                // The goal comes from GetInfo and the progress from the skin: one video watched
                // out of three reads "1/3".
                var watched = Skin.GetSkinProgressInfo(SkinGetType.Ads).Value;
                _infoPanel.SetTextPanel(TextPanelTypes.PriceAds, $"{watched}/{number}");
                break;
            case SkinGetType.PercentProgress or SkinGetType.None:
                // The condition's value is not shown for these; the skin's own text explains them.
                _infoPanel.SetTextPanel(TextPanelTypes.Info, Skin.Text);
                break;
            case SkinGetType.FacebookFollow:
                _infoPanel.SetTextPanel(TextPanelTypes.FacebookFollow, "");
                break;
            case SkinGetType.InstagramFollow:
                _infoPanel.SetTextPanel(TextPanelTypes.InstagramFollow, "");
                break;
            case SkinGetType.TwitterFollow:
                _infoPanel.SetTextPanel(TextPanelTypes.TwitterFollow, "");
                break;
        }
    }

    /// <summary>
    /// An override that fills the panel itself can pass true to this base method, which then leaves
    /// the panel's text alone.
    /// </summary>
    protected virtual void UpdateButtonUnlocked(bool isOverride)
    {
        if (!isOverride)
            _infoPanel.SetTextPanel(TextPanelTypes.Info, Skin.Text);
    }

    protected virtual void UpdateButtonUsed(bool isOverride)
    {
        if (!isOverride)
            _infoPanel.SetTextPanel(TextPanelTypes.Info, Skin.Text);
    }

    /// <summary>Opens the social page when there is a network and a page to open.</summary>
    protected bool TryGetUrlSkin(SocialUrlType type)
    {
        // A missing page fails without a message. As this check comes first, the no-network toast
        // appears only when there was a page to open.
        if (!SocialManager.Instance.HasUrl(type))
            return false;

        if (!NetworkManager.Instance.HasNetwork)
        {
            ToastManager.Instance.ShowNoNetwork();
            return false;
        }

        SocialManager.Instance.OpenUrl(type);
        return true;
    }

    /// <summary>
    /// Without a page or a network nothing is recorded and the callback does not run. Otherwise the
    /// grant waits for the delay in unscaled time, so a paused or slowed game does not hold it up.
    /// Skin is read when the delay ends, so the grant goes to the skin that the button holds then.
    /// </summary>
    protected void TryGetSocialSkinReward(SocialUrlType type, SkinValue record, Action? callback)
    {
        if (!TryGetUrlSkin(type))
            return;

        DelayManager.Instance.ExecuteInTimeUnscaled(
            GetSocialSkinRewardDelay,
            () =>
            {
                Skin.Collect(record, true);
                callback?.Invoke();
            }
        );
    }

    protected void InvokeUseSkin() => OnUseSkin?.Invoke(this, _openImpact, _openSound);

    private static string Format(string format, int value) =>
        string.Format(CultureInfo.InvariantCulture, format, value);

    /// <summary>
    /// Starts the way of obtaining that fits the condition. Each way ends in Skin.Collect with a
    /// SkinValue holding the amount, the condition type and the unlock kind.
    /// </summary>
    private void Earn(SkinProgressInfo condition)
    {
        switch (condition.Type)
        {
            case SkinGetType.MainCurrency:
                Buy(condition.Value);
                break;
            case SkinGetType.Ads:
                WatchForSkin();
                break;
            case SkinGetType.FacebookFollow:
                Follow(SocialUrlType.Facebook, condition, UnlockKinds.FacebookFollow);
                break;
            case SkinGetType.InstagramFollow:
                Follow(SocialUrlType.Instagram, condition, UnlockKinds.InstagramFollow);
                break;
            case SkinGetType.TwitterFollow:
                Follow(SocialUrlType.Twitter, condition, UnlockKinds.TwitterFollow);
                break;
        }
    }

    private void Buy(int price)
    {
        // Payment comes before the grant: when it fails, the player sees a toast and the skin
        // stays as it was.
        if (!MainMoneyHandler.Instance.TrySpend(price))
        {
            ToastManager.Instance.ShowNoMainCurrency();
            return;
        }

        var paid = new SkinValue(price, SkinGetType.MainCurrency, UnlockKinds.SpecificCurrency);
        // Collected before the section is asked to wear it, so that the request concerns a skin
        // that was already granted.
        Skin.Collect(paid, true);
        InvokeUseSkin();
    }

    private void WatchForSkin()
    {
        var placement = $"ad_skin_{Skin.SkinType}_increase_progress";
        RewardedVideo.Then(
            placement,
            () =>
            {
                // One video is recorded as 1, not as the whole goal. With a goal of 3, the videos
                // that leave the skin locked only redraw the counter, and the one that unlocks it
                // also asks the section to wear it.
                var watched = new SkinValue(1, SkinGetType.Ads, UnlockKinds.SpecificAds);
                Skin.Collect(watched, true);
                if (Skin.CurrentSkinState == SkinState.Unlocked)
                    InvokeUseSkin();
                else
                    UpdateButton();
            }
        );
    }

    /// <summary>
    /// Hands the condition's own value and type back as the record, so a single follow is entered
    /// as the full amount.
    /// </summary>
    private void Follow(SocialUrlType type, SkinProgressInfo condition, string unlockType) =>
        TryGetSocialSkinReward(type, new SkinValue(condition.Value, condition.Type, unlockType), InvokeUseSkin);

    private void CreateScreenComponents()
    {
        // Emptied before it is filled, so a repeated Initialize keeps no components from the
        // previous run.
        _screenComponents.Clear();
        Object.GetAllInChildren(_screenComponents);
        foreach (var component in _screenComponents)
            component.Create();
    }

    private void OnSelectButtonClicked()
    {
        if (CanSelect)
            SelectButton(true);
    }

    private void OnActionButtonClicked() => MakeActionWithButton();

    /// <summary>
    /// The change itself is not inspected; listeners are only told to look again, for instance at
    /// CanNotify.
    /// </summary>
    private void OnMoneyBalanceRefresh(CurrencyUpdateData change) => OnGetTypeElementRefresh?.Invoke();
}
