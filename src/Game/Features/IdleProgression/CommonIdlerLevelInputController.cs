/*
 * Recognises a tap from two separate signals: the reader's pointer press and the clickables
 * controller's report of a miss. Each only sets a flag, and LateUpdate raises the tap if both were
 * set, whichever came first, then clears them. StartLevel subscribes and starts both sources;
 * Dispose, also reached through FinishLevel, releases them. A tap also marks the tapper active
 * until a delay runs out.
 */
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Utilities.Clickables;

namespace Quorvane.Game.Features.IdleProgression;

/// <summary>Turns a press on the level that hits no clickable element into a tap, once a frame.</summary>
public sealed class CommonIdlerLevelInputController : Component, ILevelComponent, IFullInititable
{
    [Authored]
    internal CommonClickableGameElementsController _clickableGameElementsController = null!;

    [Authored]
    internal CommonInputReader _inputReader = null!;

    /// <summary>Seconds the tapper stays active after the last tap; 0 or less keeps it active.</summary>
    [Authored]
    internal float _delayDisableTapper = 2f;

    [Authored]
    internal GameImpactInfo _tapImpact = new();

    private bool _isTouchInputArea;
    private bool _isMissOnGameElement;
    private bool _isTapperActive;
    private Routine? _switchOff;

    public event Action? OnTapEvent;
    public event Action<bool>? OnTapperActivityChanged;

    public bool IsTapperActive
    {
        get => _isTapperActive;
        private set
        {
            // Listeners hear only real changes, so a run of quick taps reports activation once.
            if (_isTapperActive == value)
                return;
            _isTapperActive = value;
            OnTapperActivityChanged?.Invoke(value);
        }
    }

    public void StartLevel()
    {
        MainGameUpdater.Instance.LateUpdateEvent += LateUpdate;
        // Handlers are attached before each source is initialised, so a signal raised during its
        // start is not missed.
        _clickableGameElementsController.OnMissClickEvent += MissClicked;
        _clickableGameElementsController.Initialize();
        _inputReader.OnPointerDownEvent += PointerDown;
        _inputReader.Initialize();
    }

    public void FinishLevel(CommonLevelFinishInfo info) => Dispose();

    /// <summary>
    /// Empty because StartLevel does the setting up.
    /// </summary>
    public void Initialize() { }

    public void Dispose()
    {
        MainGameUpdater.Instance.LateUpdateEvent -= LateUpdate;
        _inputReader.OnPointerDownEvent -= PointerDown;
        _inputReader.Dispose();
        _clickableGameElementsController.Dispose();
        _clickableGameElementsController.OnMissClickEvent -= MissClicked;
        // A pending switch-off must not fire once the level is over.
        _switchOff?.Stop();
        _switchOff = null;
    }

    private void PointerDown(Vector2 point) => _isTouchInputArea = true;

    private void MissClicked() => _isMissOnGameElement = true;

    private void LateUpdate()
    {
        if (_isTouchInputArea && _isMissOnGameElement)
            Tap();
        // Cleared even without a tap, or a press in one frame could pair with a miss from a later
        // one.
        _isTouchInputArea = _isMissOnGameElement = false;
    }

    private void Tap()
    {
        IsTapperActive = true;
        if (_delayDisableTapper > 0f)
        {
            // Each tap restarts the wait: with a delay of 2 seconds, taps at 0 and 1.5 switch the
            // tapper off at 3.5, not at 2.
            _switchOff?.Stop();
            _switchOff = DelayManager.Instance.ExecuteInTime(_delayDisableTapper, () => IsTapperActive = false);
        }
        _tapImpact.Impact();
        // Raised last, so listeners already find the tapper active.
        OnTapEvent?.Invoke();
    }
}
