/*
 * Takes a screen through Create once, then through Initialize, Show and HideScreen for each
 * appearance, passing each step to the dependency screens first and then to its parts. The enabled
 * canvas marks the screen as active, and IsHiding marks the time between HideScreen and
 * InvokeHideCallback. SwitchScreenActivity picks how a show or hide is played: by the sequence, by
 * the animators or at once. Whichever it is, a hide ends in InvokeHideCallback, which turns the
 * canvas off and raises OnHide.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.AnimationRelays;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Ui.ControlElements;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Utilities.Objects;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Game.Ui.Screens;

/// <summary>A screen: drives its parts, control elements and animation through each show and hide.</summary>
public class ScreenBase : Component, IScreen
{
    public const string ShowTrigger = "Show";
    public const string HideTrigger = "Hide";

    [Authored]
    internal Canvas screenCanvas = null!;

    [Authored]
    internal PointerSurface raycaster = null!;

    [Authored]
    internal bool _shouldTurnOffRaycasterBeforeAnimating = true;

    [Authored]
    internal List<Animator> animators = [];

    [Authored]
    internal DynamicShowHideUiElementsSequence _showHideAnimation = new();

    [Authored]
    internal ObjectsSwitcher showObjectsSwitcher = new();

    [Authored]
    internal ObjectsSwitcher showObjectsSwitcherWithScreenComponents = new();

    [Authored]
    internal bool _shouldAlwaysHideWithoutAnimation;

    [Authored]
    internal bool _shouldControlIncativeComponents;

    [Authored]
    internal ScreenControlElementBase[] controlElements = [];

    [Authored]
    internal ScreenBase[] dependencyScreens = [];

    [Authored]
    internal List<ButtonPointerListener> _pointerListeners = [];

    /// <summary>
    /// Refilled at each show; a hide by animators waits for one of these to report a state exit.
    /// </summary>
    private readonly List<StateMachineCustomBehaviour> _screenAnimatorBehaviours = [];
    private List<IScreenComponent> _screenComponents = [];
    private string? _snakeCaseScreenName;

    /// <summary>Like the other two events, it drops its handlers once it has been raised.</summary>
    public event Action? OnShown;

    public event Action? OnStartHide;

    public event Action? OnHide;

    public string ScreenName => GetType().Name;

    /// <summary>The name under which the screen's ads are reported.</summary>
    public string SnakeCaseScreenName => _snakeCaseScreenName ??= StringUtils.ToSnakeCase(ScreenName);

    /// <summary>True from the show until the very end of the hide.</summary>
    public bool IsActive => screenCanvas.Enabled;

    public bool IsHiding { get; private set; }

    public int ActiveAnimatorsCount => animators.Count(animator => animator.IsActiveAndEnabled);

    protected ScreenBaseShowInfo? CurrentShowData { get; private set; }

    protected ScreenBaseHideInfo? CurrentHideData { get; private set; }

    /// <summary>
    /// Set by the first show and kept from then on.
    /// </summary>
    protected bool WasShowed { get; private set; }

    /// <summary>When set, a hide without animation ends only when the subclass calls <see cref="InvokeHideCallback"/>.</summary>
    protected bool ManualControlHideCallback { get; set; }

    public virtual void Create()
    {
        SwitchVisibility(false);
        // The parts are found once, so one added later is not driven. The sort is stable: parts of
        // equal order keep the order in which they were found.
        _screenComponents =
        [
            .. GetAllInChildren<IScreenComponent>(_shouldControlIncativeComponents).OrderBy(part => part.Order),
        ];

        foreach (var screen in dependencyScreens)
            screen.Create();
        _showHideAnimation.Create();
        foreach (var part in _screenComponents)
            part.Create();
    }

    public virtual void Initialize(ScreenBaseShowInfo? data)
    {
        CurrentShowData = data;
        foreach (var screen in dependencyScreens)
            screen.Initialize(data);
        foreach (var part in _screenComponents)
            part.Initialize(data);
    }

    public virtual void Show()
    {
        // A screen that is still hiding counts as active, so without this the check below would
        // drop the show.
        CompleteHide();
        if (IsActive)
            return;

        WasShowed = true;
        foreach (var screen in dependencyScreens)
            screen.Show();
        foreach (var part in _screenComponents)
            part.Show();

        CollectAnimatorBehaviours();
        SwitchVisibility(true);
        showObjectsSwitcherWithScreenComponents.SwitchActivity(true);
        SwitchScreenActivity(true, CurrentShowData is { ShouldShowWithAnimation: true });
        ShowControlElements();
        // Raised when the show has begun, which may be before its animation ends.
        OneShot.Raise(ref OnShown);
    }

    /// <summary>Starts the hide; without data it is not animated.</summary>
    public void HideScreen(ScreenBaseHideInfo? data = null)
    {
        // An inactive screen raises no events here, so a caller waiting for OnHide must check
        // IsActive first.
        if (!IsActive)
            return;

        CurrentHideData = data;
        // Must be set before the hide is played, since InvokeHideCallback raises no OnHide without
        // it.
        IsHiding = true;
        foreach (var screen in dependencyScreens)
            screen.HideScreen(data);
        foreach (var part in _screenComponents)
            part.Hide();
        HideControlElements();
        foreach (var listener in _pointerListeners)
            listener.ForcePointerUp();

        OneShot.Raise(ref OnStartHide);
        // Runs before the hide is played, so an override can still set ManualControlHideCallback
        // for it.
        Hide();
        SwitchScreenActivity(false, data is { ShouldHideWithAnimation: true } && !_shouldAlwaysHideWithoutAnimation);
    }

    /// <summary>Cuts a running hide short, so that the screen can be shown again.</summary>
    public void CompleteHide()
    {
        if (IsHiding)
            InvokeHideCallback();
    }

    /// <summary>Switches input and visibility at once, without telling the parts.</summary>
    public void SwitchActivityCompletely(bool isActive)
    {
        SwitchScreenActivity(isActive, withAnimation: false);
        SwitchVisibility(isActive);
    }

    public void SwitchInput(bool isActive) => raycaster.Enabled = isActive;

    public void ShowControlElements()
    {
        foreach (var element in controlElements)
        {
            // Elements that may not show now are made unavailable instead of being skipped.
            if (element.CanShow)
                element.TryShow();
            else
                element.ForceSwitchAvailability(false);
        }
    }

    public void HideControlElements()
    {
        foreach (var element in controlElements)
            element.Hide();
    }

    protected virtual void Hide() { }

    /// <summary>Runs when a show sequence has played to its end; other kinds of show never call it.</summary>
    protected virtual void InvokeShowCallback() { }

    /// <summary>
    /// Ends a hide, whether played, immediate or cut short by CompleteHide. The clean-up at the top
    /// also runs when SwitchActivityCompletely comes here with no hide in progress; the steps after
    /// the check are then left out.
    /// </summary>
    protected virtual void InvokeHideCallback()
    {
        SwitchInput(false);
        _showHideAnimation.Close();
        StopListeningToAnimators();
        if (!IsHiding)
            return;

        // Holds for one hide only, so a subclass sets it anew each time.
        ManualControlHideCallback = false;
        // The flag and the canvas are reset before OnHide is raised, so a handler can show the
        // screen again at once.
        IsHiding = false;
        SwitchVisibility(false);
        showObjectsSwitcherWithScreenComponents.SwitchActivity(false);
        OneShot.Raise(ref OnHide);
    }

    private void SwitchVisibility(bool isVisible)
    {
        screenCanvas.Enabled = isVisible;
        showObjectsSwitcher.SwitchActivity(isVisible);
    }

    private void SwitchScreenActivity(bool isActive, bool withAnimation)
    {
        // When the raycaster is left on for the hide animation, InvokeHideCallback turns it off at
        // the end.
        if (isActive || _shouldTurnOffRaycasterBeforeAnimating)
            SwitchInput(isActive);

        // A valid sequence takes precedence over the animators. A hide with neither ends now,
        // unless the subclass has taken control, and a show with neither needs no further step.
        if (withAnimation && _showHideAnimation.IsValid)
            PlaySequence(isActive);
        else if (withAnimation && ActiveAnimatorsCount > 0 && _screenAnimatorBehaviours.Count > 0)
            PlayAnimators(isActive);
        else if (!isActive && !ManualControlHideCallback)
            InvokeHideCallback();
    }

    private void PlaySequence(bool isShowing)
    {
        if (isShowing)
            _showHideAnimation.Show(InvokeShowCallback);
        else
            _showHideAnimation.Hide(InvokeHideCallback);
    }

    private void PlayAnimators(bool isShowing)
    {
        // Drops handlers left from an earlier hide, which could otherwise end a later one twice or
        // run during a show.
        StopListeningToAnimators();
        if (!isShowing)
        {
            foreach (var behaviour in _screenAnimatorBehaviours)
                behaviour.OnStateExitEvent += ScreenHideOnStateExitEvent;
        }

        foreach (var animator in animators)
        {
            // Withdraws the opposite trigger, so that one left over does not compete with the new
            // one.
            animator.ResetTrigger(isShowing ? HideTrigger : ShowTrigger);
            animator.SetTrigger(isShowing ? ShowTrigger : HideTrigger);
        }
    }

    private void CollectAnimatorBehaviours()
    {
        _screenAnimatorBehaviours.Clear();
        foreach (var animator in animators)
            _screenAnimatorBehaviours.AddRange(animator.GetBehaviours<StateMachineCustomBehaviour>());
    }

    private void StopListeningToAnimators()
    {
        foreach (var behaviour in _screenAnimatorBehaviours)
            behaviour.OnStateExitEvent -= ScreenHideOnStateExitEvent;
    }

    /// <summary>
    /// The first exit reported ends the hide, and the other behaviours are then no longer listened
    /// to.
    /// </summary>
    private void ScreenHideOnStateExitEvent() => InvokeHideCallback();
}
