/*
 * Shows a skin's percent progress on a bar and leads from a filled step to the offer. Initialize
 * takes the skin and draws it. The tween of ProgressSkinUiTweenSettings calls StartFilling, which
 * adds a step to the record, then SetValue as it runs and CompleteFilling at its end. Refresh
 * decides from the record whether the skin is full and, if so, schedules Offer, where
 * _tweenImplementation takes over with FinishCompletely as the action that ends it. Create must
 * run first, since it gives the implementation its controller.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins.Tweened;

/// <summary>A progress-skin bar that a dynamic element fills, with a pluggable way to offer the full skin.</summary>
public class ProgressSkinUiTweenController : ScreenComponent
{
    [Authored]
    internal ProgressSkinUiTweenImplementation _tweenImplementation = null!;

    /// <summary>Fills the bar when a step is bought with a video.</summary>
    [Authored]
    internal DynamicUiElement _progressSkinDynamicElement = null!;

    [Authored]
    internal List<CurrentSkinScreenSettings> _infoSkinScreenSettings = [];

    [Authored]
    internal List<ProgressSkinInfo> _skinInfos = [];

    [Authored]
    internal SwitchableUiElementBase? _fillingSwitcher;

    [Authored]
    internal Image _progressImage = null!;

    [Authored]
    internal Image? _inverseProgressImage;

    [Authored]
    internal Image? _rewardImage;

    [Authored]
    internal RewardImageType _rewardImageType;

    [Authored]
    internal Label _progressText = null!;

    [Authored]
    internal Label? _skinInfoText;

    [Authored]
    internal ObjectsSwitcher _hasRewardSwitcher = new();

    [Authored]
    internal DynamicUiElement[] _noRewardDynamicUiElements = [];

    [Authored]
    internal DynamicUiElement[] _stopFillingDynamicUiElements = [];

    [Authored]
    internal DynamicUiElement[] _completeDynamicUiElements = [];

    /// <summary>Real seconds from a full bar to the offer.</summary>
    [Authored]
    internal float _completeFillingDelay;

    [Authored]
    internal ImpactFeedback _completeSkinProgressImpact = ImpactFeedback.Medium;

    [Authored]
    internal SwitchableUiElementBase _completedProgressSwitchableUiElement = null!;

    /// <summary>How many steps videos may buy in one show; 0 or less sets no limit.</summary>
    [Authored]
    internal int _addProgressCount = -1;

    [Authored]
    internal Button? _addProgressButton;

    private CurrentSkinScreenSettings? _currentSkinSettings;
    /// <summary>
    /// True from a Refresh that finds the skin full until the skin is taken or skipped; if it is
    /// still set, Hide resets the skin's progress.
    /// </summary>
    private bool _isCompleted;
    private int _availableAddProgress;
    private Routine? _pendingOffer;

    public event Action? OnStopFillingEvent;

    public event Action? OnFinishFillingEvent;

    /// <summary>Drops its handlers once it has been raised.</summary>
    public event Action? OnFinishCompletelyEvent;

    public event Action? OnAddNewProgressEvent;

    public event Action? OnSkipEvent;

    public event Action? OnCollectEvent;

    public ISkinReward? Reward { get; private set; }

    public bool CanAnimate => Reward is not null;

    public CurrentSkinScreenSettings CurrentSkinScreenSetting =>
        _currentSkinSettings ??= CurrentSkinScreenSettings.Choose(_infoSkinScreenSettings);

    public int TargetValue => Reward?.TargetPercent() ?? 0;

    public int CurrentValue => Reward?.CurrentPercent() ?? 0;

    public float CurrentFillAmount => Reward?.FilledShare() ?? 0f;

    public string AddSkinAdPlacement => Settings.AddSkinAdPlacement;

    /// <summary>
    /// Compares the stored progress alone, without a further step: with a target of 100, 80 gives
    /// false and 100 gives true. The CanAnimate test keeps it false when there is no skin and both
    /// values are 0.
    /// </summary>
    public bool IsNextFillIsFinal => CanAnimate && CurrentValue >= TargetValue;

    private ProgressSkinSettings Settings => CurrentSkinScreenSetting.SkinSettings;

    private DynamicUiElement[] Ornaments =>
        [.. _completeDynamicUiElements, .. _stopFillingDynamicUiElements, .. _noRewardDynamicUiElements];

    public override void Create()
    {
        foreach (var element in Ornaments)
            element.Setup();
        // Set before the implementation's Create, so that an override can already use the
        // controller.
        _tweenImplementation.Controller = this;
        _tweenImplementation.Create();
    }

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is not IUiProgressSkinInfo skinInfo)
            return;

        _isCompleted = false;
        Reward = skinInfo.Reward;
        _hasRewardSwitcher.SwitchFullActivity(true);
        _hasRewardSwitcher.SwitchActivity(CanAnimate);
        // Rewinds the ornaments played in an earlier show, so that whichever set plays next begins
        // from its start state.
        foreach (var element in Ornaments)
            element.ForceSetTargetValue(AnimationTargetValueType.Start);
        if (Reward is not { } skin)
        {
            Play(_noRewardDynamicUiElements);
            return;
        }

        // A skin that is already full is noticed here, and its offer is scheduled without a step
        // being filled.
        Refresh();
        if (_skinInfos.Find(kind => kind.Type == skin.SkinType) is { } wording)
            _skinInfoText?.Text = wording.Text;
        _availableAddProgress = _addProgressCount > 0 ? _addProgressCount : int.MaxValue;
        SwitchAddProgressButtonActivity(true);
    }

    public override void Show()
    {
        _addProgressButton?.Clicked += AddProgressButtonClicked;
        _tweenImplementation.Show();
    }

    public override void Hide()
    {
        _currentSkinSettings = null;
        // An offer still waiting out its delay must not open after the widget is hidden.
        _pendingOffer?.Stop();
        _addProgressButton?.Clicked -= AddProgressButtonClicked;
        _tweenImplementation.Hide();
        if (_isCompleted)
            Reward?.ResetProgressSkin();
    }

    /// <summary>
    /// Changes the record only; the bar moves when SetValue or Refresh is called.
    /// </summary>
    public virtual void AddProgress() => Reward?.AddPercent(Settings.ProgressForAdd);

    public void StartFilling()
    {
        _fillingSwitcher?.SwitchActivity(true);
        AddProgress();
    }

    public void CompleteFilling()
    {
        HapticManager.Instance.Impact(_completeSkinProgressImpact);
        _fillingSwitcher?.SwitchActivity(false);
        // Refresh goes first because it sets _isCompleted, which picks the elements to play.
        Refresh();
        Play(_isCompleted ? _completeDynamicUiElements : _stopFillingDynamicUiElements);
        OnStopFillingEvent?.Invoke();
    }

    /// <summary>Shows the stored progress at once, and offers the skin if it is full.</summary>
    public void Refresh()
    {
        SetValue(CurrentFillAmount);
        _isCompleted = IsNextFillIsFinal;
        _completedProgressSwitchableUiElement.SwitchActivity(_isCompleted);
        if (_rewardImageType == RewardImageType.Dynamic)
            _rewardImage?.Sprite = _isCompleted ? Reward?.Sprite : Reward?.InactiveSprite;

        // Refresh can run again while an offer is waiting, so the old one is stopped and no more
        // than one stays pending.
        _pendingOffer?.Stop();
        if (_isCompleted)
            _pendingOffer = this.AfterReal(_completeFillingDelay, Offer);
    }

    public void SetValue(float value)
    {
        var amount = Scalar.Clamp01(value);
        _progressImage.FillAmount = amount;
        _inverseProgressImage?.FillAmount = 1f - amount;
        // Cuts off the fraction, so 0.456 of a target of 100 reads 45. For a skin with a target of
        // 0 the text reads 0 although the bar is full.
        _progressText.Text = string.Format(Settings.ProgressTextFormat, (int)(amount * TargetValue));
    }

    public void CollectReward()
    {
        // Cleared first, so that a handler of the event that hides the widget does not make Hide
        // reset the skin a second time.
        _isCompleted = false;
        Reward?.Take();
        OnCollectEvent?.Invoke();
    }

    public void SkipReward()
    {
        _isCompleted = false;
        Reward?.ResetProgressSkin();
        OnSkipEvent?.Invoke();
    }

    public void FinishCompletely() => OneShot.Raise(ref OnFinishCompletelyEvent);

    public void SwitchAddProgressButtonActivity(bool isActive) => _addProgressButton?.Object.SetActive(isActive);

    private static void Play(DynamicUiElement[] elements)
    {
        foreach (var element in elements)
            element.Animate(AnimationTargetValueType.Target);
    }

    private void Offer()
    {
        // The base implementation runs the action at once, so with it OnFinishCompletelyEvent
        // comes before OnFinishFillingEvent; an implementation that stores the action raises it
        // later.
        _tweenImplementation.StartComplete(FinishCompletely, isInvoke: true);
        OnFinishFillingEvent?.Invoke();
    }

    private void AddProgressButtonClicked() =>
        RewardedVideo.Then(
            Settings.AddProgressAdPlacement,
            () =>
            {
                // A limit of 2 drops to 1 on the first video and the button stays; the second
                // brings it to 0 and hides the button. Without a limit the count starts at
                // int.MaxValue.
                if (--_availableAddProgress <= 0)
                    SwitchAddProgressButtonActivity(false);
                _progressSkinDynamicElement.Animate(AnimationTargetValueType.Target);
                OnAddNewProgressEvent?.Invoke();
            }
        );

    /// <summary>The words that go with one kind of skin.</summary>
    public sealed record ProgressSkinInfo(string Type, string Text);
}

/// <summary>Which of a skin's pictures a widget shows. It changes the picture only for <see cref="Dynamic"/>.</summary>
public enum RewardImageType
{
    None,
    Active,
    Inactive,
    Dynamic,
}
