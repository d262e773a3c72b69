/*
 * Drives a bar that shows how far a skin earned in percent has come. Initialize takes the skin,
 * Show draws its stored progress, and AddProgress writes a step to the skin's record and then
 * starts a tween whose end, Filled, redraws from the record and raises OnCompleteFilling. The bar
 * follows the record, and _keptStep holds the one gap allowed between them. ShowProgress offers
 * the full skin; the popup's callbacks and the buttons settle it through CollectReward or
 * SkipReward. Hide undoes what Show set up and lets go of the skin.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>Shows how far the progress skin has come, animates each step, and offers the skin when it is full.</summary>
public class ProgressSkinUiController : ScreenComponent
{
    [Authored]
    internal Image _progressImage = null!;

    [Authored]
    internal Image? _inverseProgressImage;

    [Authored]
    internal Image? _rewardImage;

    [Authored]
    internal TextUniversal _progressText = null!;

    [Authored]
    internal TextUniversal? _newSkinText;

    [Authored]
    internal Image? _illustrationImage;

    [Authored]
    internal ImpactFeedback _completeSkinProgressImpact = ImpactFeedback.Medium;

    [Authored]
    internal ObjectsSwitcher _completedProgressSwitcher = new();

    [Authored]
    internal SwitchableUiElementBase? _completedProgressSwitchableUiElement;

    [Authored]
    internal Button? _addProgressButton;

    [Authored]
    internal Button? _addSkinButton;

    [Authored]
    internal Button? _skipButton;

    /// <summary>Adds a step as soon as it is shown.</summary>
    [Authored]
    internal bool _isAutomaticControl;

    /// <summary>Real seconds, as is the fill time.</summary>
    [Authored]
    internal float _animationDelayToFill = 1f;

    [Authored]
    internal float _animationFillTime = 1f;

    /// <summary>On when there is no skin.</summary>
    [Authored]
    internal ObjectsSwitcher _emptyRewardSwitcher = new();

    /// <summary>
    /// Null leaves the offer to the callback and handlers of ShowProgress, and makes Hide reset a
    /// full skin that was neither taken nor skipped.
    /// </summary>
    [Authored]
    internal CommonProgressSkinScreen? _progressSkinScreen;

    [Authored]
    internal List<CurrentSkinScreenSettings> _infoSkinScreenSettings = [];

    [Authored]
    internal List<ProgressSkinInfo> _infos = [];

    /// <summary>
    /// Cleared in Hide, so the next show chooses again, while within one show the step, text format
    /// and placements stay the same.
    /// </summary>
    private CurrentSkinScreenSettings? _currentSkinSettings;
    private Tween? _fillTweener;
    private Action? _showCallback;

    // Percent already in the skin's record that the bar has still to fill with.
    private int _keptStep;

    public event Action? OnShowProgressScreen;

    /// <summary>Drops its handlers once it has been raised.</summary>
    public event Action? OnProgressScreenCompleted;

    public event Action? OnCompleteFilling;

    public ISkinReward? Reward { get; private set; }

    public CurrentSkinScreenSettings CurrentSkinScreenSetting =>
        _currentSkinSettings ??= CurrentSkinScreenSettings.Choose(_infoSkinScreenSettings);

    public bool IsCompleted { get; private set; }

    /// <summary>False while this show's step is still to be added, or is being animated.</summary>
    public bool IsCollected { get; set; }

    /// <summary>
    /// The record's share with the step included, set as the tween starts, so IsTargetCompleted can
    /// be true while the bar is still filling.
    /// </summary>
    public float TargetFillAmount { get; set; }

    public bool IsTargetCompleted => TargetFillAmount.IsApproximately(1f);

    /// <summary>
    /// Asks whether one more step from what the bar shows reaches the target. With steps of 20 and
    /// a target of 100, a shown 80 gives true, also when the record already holds 100 because a
    /// kept step of 20 is subtracted.
    /// </summary>
    public bool IsNextFillIsFinal =>
        Reward is { } skin && Settings.ProgressForAdd + ShownPercent(skin) >= skin.TargetPercent();

    private ProgressSkinSettings Settings => CurrentSkinScreenSetting.SkinSettings;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is not IUiProgressSkinInfo skinInfo)
            return;

        Reward = skinInfo.Reward;
        _emptyRewardSwitcher.SwitchFullActivity(false);
        _emptyRewardSwitcher.SwitchActivity(Reward is null);
    }

    public override void Show()
    {
        IsCompleted = false;
        if (Reward is not { } skin)
        {
            ExpectNoStep();
            return;
        }

        _addProgressButton?.Clicked += AddProgressButtonClicked;
        _addSkinButton?.Clicked += AddSkinButtonClicked;
        _skipButton?.Clicked += SkipButtonClicked;
        // Must come before the step: Refresh puts the bar at the old progress, from which the
        // tween starts, and sets IsCollected to true, which both branches below turn back to
        // false.
        Refresh();
        if (_isAutomaticControl)
            AddProgress();
        else
            IsCollected = false;

        foreach (var info in _infos)
            info.ApplyData(skin.SkinType, _newSkinText, _illustrationImage);
    }

    public override void Hide()
    {
        _currentSkinSettings = null;
        // A kept step belongs to one show; left over, it would be subtracted from the next skin's
        // percent and AddProgress would not add that skin's own step.
        _keptStep = 0;
        _addProgressButton?.Clicked -= AddProgressButtonClicked;
        _addSkinButton?.Clicked -= AddSkinButtonClicked;
        _skipButton?.Clicked -= SkipButtonClicked;
        // With no popup, a full skin that was neither taken nor skipped has its progress reset on
        // leaving. This has to run before Reward is cleared, since SkipReward does nothing on
        // null.
        if (IsCompleted && _progressSkinScreen is null)
            SkipReward();
        StopAll();
        Reward = null;
    }

    /// <summary>Offers the full skin. The callback runs only when there is no popup to do that.</summary>
    public virtual void ShowProgress(Action? callback)
    {
        _showCallback = callback;
        if (_progressSkinScreen is null)
        {
            OnShowProgressScreen?.Invoke();
            InvokeShowEvent();
            return;
        }

        var offer = new CommonProgressSkinScreenInfo
        {
            Reward = Reward,
            CompleteCallback = InvokeCompleteEvent,
            CollectCallback = CollectReward,
            SkipCallback = SkipReward,
        };
        ScreensManager.Instance.ShowPopup(_progressSkinScreen, offer);
        OnShowProgressScreen?.Invoke();
    }

    public virtual void AddProgress()
    {
        if (Reward is not { } skin)
        {
            ExpectNoStep();
            return;
        }

        IsCollected = false;
        // A kept step is already in the record, so clearing it is enough: with 60 stored and 20
        // kept, the bar stands at 40 and now fills to 60. Otherwise the record itself grows, here
        // from 40 to 60.
        if (_keptStep > 0)
            _keptStep = 0;
        else
            skin.AddPercent(Settings.ProgressForAdd);
        RefreshWithAnimation(skin);
    }

    /// <summary>
    /// Adds the next step to the skin's record before the bar shows, so that it is saved with what pays for it; the
    /// bar shows the progress before it, and the next <see cref="AddProgress"/> fills it without adding it again.
    /// </summary>
    public void KeepStep(ISkinReward? skin)
    {
        // Cleared first, so a null skin leaves no step behind. Call this after the last Hide,
        // which clears the kept step, and before Show, whose Refresh reads it.
        _keptStep = 0;
        if (skin is null)
            return;

        skin.AddPercent(Settings.ProgressForAdd);
        _keptStep = Settings.ProgressForAdd;
    }

    public void StopAll() => _fillTweener?.Kill();

    public void CollectReward() => Reward?.Take();

    public void SkipReward() => Reward?.ResetProgressSkin();

    protected virtual void InvokeCompleteEvent() => OneShot.Raise(ref OnProgressScreenCompleted);

    protected virtual void InvokeShowEvent() => _showCallback?.Invoke();

    /// <summary>Shows the stored progress at once.</summary>
    protected virtual void Refresh()
    {
        if (Reward is not { } skin)
            return;

        var percent = ShownPercent(skin);
        var target = skin.TargetPercent();
        // A target of zero counts as full: the bar stands at 1, the text is clamped to 0, and a
        // percent of 0 or more is completed.
        SetFillAmount(target > 0 ? Scalar.Clamp01((float)percent / target) : 1f);
        SetText(Scalar.Clamp(percent, 0, target));
        IsCompleted = percent >= target;
        _completedProgressSwitcher.SwitchActivity(IsCompleted);
        _completedProgressSwitchableUiElement?.SwitchActivity(IsCompleted);
        _rewardImage?.Sprite = IsCompleted ? skin.Sprite : skin.InactiveSprite;
        IsCollected = true;
    }

    private int ShownPercent(ISkinReward skin) => skin.CurrentPercent() - _keptStep;

    /// <summary>Forgets the last skin's full bar, for which the screen would otherwise wait for ever.</summary>
    private void ExpectNoStep()
    {
        IsCollected = true;
        TargetFillAmount = 0f;
    }

    private void RefreshWithAnimation(ISkinReward skin)
    {
        // Two tweens must not write the bar at once; a step added during a fill starts from where
        // the bar stands.
        StopAll();
        TargetFillAmount = skin.FilledShare();
        // When the bar already stands at its goal the fill takes no time, yet the tween still runs
        // after the delay, so Filled still reports the completion.
        var seconds = _progressImage.FillAmount.IsApproximately(TargetFillAmount) ? 0f : _animationFillTime;
        _fillTweener = Tween
            .Between(_progressImage.FillAmount, TargetFillAmount, seconds, Fill)
            .SetDelay(_animationDelayToFill)
            .SetUnscaled()
            .SetTarget(this)
            .OnComplete(Filled);

        void Fill(float amount)
        {
            SetFillAmount(amount);
            // Cuts off the fraction: 0.456 of a target of 100 reads 45. Filled then writes the
            // percent from the record.
            SetText((int)(skin.TargetPercent() * amount));
        }
    }

    private void Filled()
    {
        HapticManager.Instance.Impact(_completeSkinProgressImpact);
        // Refresh comes before the event, so handlers find IsCompleted and IsCollected up to date.
        Refresh();
        OnCompleteFilling?.Invoke();
    }

    private void SetFillAmount(float amount)
    {
        _progressImage.FillAmount = amount;
        _inverseProgressImage?.FillAmount = 1f - amount;
    }

    private void SetText(int percent) => _progressText.Text = string.Format(Settings.ProgressTextFormat, percent);

    private void AddProgressButtonClicked() => RewardedVideo.Then(Settings.AddProgressAdPlacement, AddProgress);

    private void AddSkinButtonClicked() =>
        RewardedVideo.Then(
            Settings.AddSkinAdPlacement,
            () =>
            {
                // Cleared before the completion event, whose handlers may hide the screen: Hide
                // would otherwise reset the progress that Take has already reset.
                IsCompleted = false;
                CollectReward();
                InvokeCompleteEvent();
            }
        );

    /// <summary>The block stays until whoever hears of the completion lifts it.</summary>
    private void SkipButtonClicked()
    {
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        IsCompleted = false;
        SkipReward();
        InvokeCompleteEvent();
    }

    /// <summary>The words and the picture that go with one kind of skin.</summary>
    public sealed class ProgressSkinInfo
    {
        [Authored]
        public string Type = "";

        [Authored]
        public string Text = "";

        [Authored]
        public Sprite? IllustrationSprite;

        [Authored]
        public SwitchableUiElementBase? Switchable;

        public void ApplyData(string type, TextUniversal? text, Image? image)
        {
            if (Type.Length == 0)
                return;

            // Only a match writes, so a skin with no matching entry keeps the words and picture
            // already shown.
            if (type == Type)
            {
                text?.Text = Text;
                image?.Sprite = IllustrationSprite;
            }

            SwitchActivity(type == Type);
        }

        public void SwitchActivity(bool isActive) => Switchable?.SwitchActivity(isActive);
    }
}
