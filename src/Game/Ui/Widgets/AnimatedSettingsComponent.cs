/*
 * Every change of the panel goes through Switch, which records the new state, stops a running
 * animation and then either animates or sets the end state directly. The gear buttons toggle it,
 * and the screen's own show and hide pass through it too. The three option buttons each get an
 * action to run and a function that reads the current setting from its audio or haptic manager.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Ui.Buttons;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Widgets;

/// <summary>The settings drop-down: a gear opens a panel whose buttons switch music, sounds and vibration.</summary>
public sealed class AnimatedSettingsComponent : ScreenComponent
{
    [Authored]
    internal SceneObject _buttonsRoot = null!;

    [Authored]
    internal SwitchableUiImage[] _settingsButtons = [];

    [Authored]
    internal SwitchableUiImage _trackButton = null!;

    [Authored]
    internal SwitchableUiImage _sfxButton = null!;

    [Authored]
    internal SwitchableUiImage _hapticButton = null!;

    [Authored]
    internal SwitchableUiImage[] _animatedShowButtons = [];

    [Authored]
    internal Image _backgroundMask = null!;

    [Authored]
    internal Image _background = null!;

    [Authored]
    internal float _scalingDuration;

    [Authored]
    internal float _delayBetweenShowButtons;

    [Authored]
    internal bool _isDefaultOpen;

    [Authored]
    internal Curve _openCurve = Curve.Identity;

    private Sequence? _switching;

    /// <summary>
    /// Holds the state the panel is heading for, so it changes when an animation starts, not when
    /// it ends.
    /// </summary>
    public bool IsOpen { get; private set; }

    /// <summary>
    /// The default counts only here. Hide closes the panel, and later shows keep it closed until it
    /// is opened again.
    /// </summary>
    public override void Create() => Switch(_isDefaultOpen, isAnimated: false);

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        var music = MusicAudioSystem.Instance;
        var sounds = SfxAudioSystem.Instance;
        var haptics = HapticManager.Instance;
        _trackButton.Initialize(music.SwitchAudioAvailability, () => music.IsAudioEnabled);
        _sfxButton.Initialize(sounds.SwitchAudioAvailability, () => sounds.IsAudioEnabled);
        _hapticButton.Initialize(haptics.SwitchHapticAvailability, () => haptics.IsHapticEnabled);
        foreach (var button in _settingsButtons)
            button.Initialize(SwitchSettingsAvailability, () => IsOpen);
    }

    // A closed panel stays as it is: playing its close again would flash the buttons at every show and hide.
    public override void Show() => Switch(IsOpen, isAnimated: IsOpen);

    /// <summary>
    /// The argument is read before Switch changes IsOpen, so it tells whether the panel was open
    /// until now.
    /// </summary>
    public override void Hide() => Switch(false, isAnimated: IsOpen);

    public void SwitchSettingsAvailability() => Switch(!IsOpen, isAnimated: true);

    private void Switch(bool isOpen, bool isAnimated)
    {
        IsOpen = isOpen;
        // Pointers are caught only while open; a closing panel lets them through from the start of
        // its animation.
        _background.CatchesPointers = _backgroundMask.CatchesPointers = isOpen;
        // An older animation left running would go on changing the same fill and scales.
        _switching?.Kill();

        var amount = isOpen ? 1f : 0f;
        // An inactive or disabled component skips the animation and takes its end state at once.
        if (isAnimated && IsActiveAndEnabled)
        {
            Animate(amount);
            return;
        }

        _buttonsRoot.SetActive(isOpen);
        _backgroundMask.FillAmount = amount;
        foreach (var button in _animatedShowButtons)
            button.Transform.LocalScale = new Vector3(amount);
    }

    private void Animate(float amount)
    {
        // The root must be active during closing too, or the shrinking buttons would not be seen.
        _buttonsRoot.SetActive(true);
        _switching = new Sequence();
        _switching.Join(_backgroundMask.TweenFill(amount, _scalingDuration).SetEase(_openCurve));

        // Buttons open one after another but close together. With a delay of 0.1, three buttons
        // start opening at 0, 0.1 and 0.2 seconds.
        var pause = IsOpen ? _delayBetweenShowButtons : 0f;
        foreach (var (index, button) in _animatedShowButtons.Index())
        {
            // Each button starts from the opposite end: 0 when opening to 1, and 1 when closing to
            // 0. The mask's fill instead goes on from its present amount.
            button.Transform.LocalScale = new Vector3(1f - amount);
            _switching.Join(
                button
                    .Transform.TweenScale(new Vector3(amount), _scalingDuration)
                    .SetEase(_openCurve)
                    .SetDelay(pause * index)
            );
        }

        // IsOpen is read when the sequence completes: a closed panel's root is switched off only
        // after its buttons have shrunk.
        _switching.SetTarget(this).OnComplete(() => _buttonsRoot.SetActive(IsOpen));
    }
}
