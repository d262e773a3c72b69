/*
 * Shows a progression's value as a level bar with texts and animates each change. Initialize takes
 * the progression from the show data, Show subscribes to it and draws its value at once, and Hide
 * undoes both, so they must run in that order. A change goes through ProgressChanged into Animate,
 * which plays one level's stretch and calls itself for the next. The tween keeps _currentValue at
 * the value on display, so a change that interrupts another starts from where the bar stands.
 */
using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.Progression;

/// <summary>An experience bar: one fill jumps to each change and the other follows it, level by level, in real time.</summary>
public sealed class CommonProgressionUiController : ScreenComponent
{
    /// <summary>Experience that takes the shown value over a level's boundary.</summary>
    private const float BoundaryStep = 0.1f;

    /// <summary>
    /// Seconds for a whole change, however many levels it crosses; the delay comes on top.
    /// </summary>
    [Authored]
    internal float _changeFillDuration;

    [Authored]
    internal float _changeFillDelay;

    [Authored]
    internal string _defaultLevelTextFormat = "Level {0}";

    [Authored]
    internal string _maxLevelTextFormat = "Level Max";

    [Authored]
    internal string _maxNextLevelTextFormat = "Level Max";

    [Authored]
    internal TextUniversal _currentLevelText = null!;

    [Authored]
    internal TextUniversal? _nextLevelText;

    [Authored]
    internal TextUniversal? _experienceText;

    [Authored]
    internal string _experienceTextFormat = "{0}/{1}";

    /// <summary>
    /// Creeps up on a rise; on a fall it jumps to the target and _fallingFillBar shrinks after it.
    /// </summary>
    [Authored]
    internal Image _currentFillBar = null!;

    [Authored]
    internal Image _fallingFillBar = null!;

    [Authored]
    internal ObjectsSwitcher _maxLevelSwitcher = new();

    [Authored]
    internal bool _isFillableMaxLevel;

    private CommonProgressionController? _progressionController;
    private float _currentValue;
    private float _durationPerFullAmount;
    private Tween? _fillTween;

    private CommonProgressionController Model => _progressionController!;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is IProgressionScreenShowInfo progressionInfo)
            _progressionController = progressionInfo.ProgressionController;
    }

    public override void Show()
    {
        if (_progressionController is null)
            return;

        Model.OnProgressChanged += ProgressChanged;
        JumpTo(Model.CurrentValue);
    }

    public override void Hide()
    {
        _fillTween?.Kill();
        _progressionController?.OnProgressChanged -= ProgressChanged;
        // Dropped so that a later show without progression data draws nothing.
        _progressionController = null;
    }

    private void ProgressChanged(float newValue)
    {
        _fillTween?.Kill();
        if (!IsActiveAndEnabled || MathUtils.IsEquals(_currentValue, newValue))
        {
            JumpTo(newValue);
            return;
        }

        // Spreads the duration over the bars crossed: from halfway through level 2 to a quarter of
        // level 4 is 4.25 - 2.5 = 1.75 bars, so 3.5 seconds give 2 seconds a bar.
        _durationPerFullAmount = _changeFillDuration / MathF.Abs(Bars(newValue) - Bars(_currentValue));
        Animate(_currentValue, newValue, _changeFillDelay);
    }

    /// <summary>The value in bar lengths: one for each level, and its way through the last.</summary>
    private float Bars(float value) => Model.LevelForValue(value) + Model.RatioForValue(value);

    private void JumpTo(float value)
    {
        // Set before the refresh, because IsMaxLevel may read it.
        _currentValue = value;
        RefreshForLevel(Model.LevelForValue(value));
        _currentFillBar.FillAmount = _fallingFillBar.FillAmount = Model.RatioForValue(value);
    }

    /// <summary>Plays the stretch that lies in the start's level, then goes on with the next.</summary>
    private void Animate(float start, float end, float delay)
    {
        var isRising = end > start;
        var (animatedBar, jumpBar) = isRising ? (_currentFillBar, _fallingFillBar) : (_fallingFillBar, _currentFillBar);
        var level = Model.LevelForValue(start);
        var leavesLevel = level != Model.LevelForValue(end);
        var from = Model.RatioForValue(start);
        var to = leavesLevel ? (isRising ? 1f : 0f) : Model.RatioForValue(end);

        jumpBar.FillAmount = to;
        animatedBar.FillAmount = from;
        RefreshForLevel(level);
        // Must follow the refresh, which may just have switched the max-level objects on.
        if (!isRising)
            _maxLevelSwitcher.SwitchActivity(false);

        var fallsFromMax = !isRising && MathUtils.IsEquals(start, Model.MaxValue);
        var duration = fallsFromMax ? 0f : _durationPerFullAmount * MathF.Abs(to - from);
        _fillTween = Tween.Between(from, to, duration, Fill).SetDelay(delay).SetUnscaled().OnComplete(Continue);

        void Fill(float amount)
        {
            animatedBar.FillAmount = amount;
            _currentValue = Model.ValueForRatio(amount, level);
        }

        void Continue()
        {
            // The step carries the value past the boundary just reached, so that the next stretch
            // is looked up in the neighbouring level. The delay is zero, since it was spent before
            // the first stretch. Once the max level is reached, a rise stops here with the bar
            // full.
            if (leavesLevel && !IsMaxLevel(Model.CurrentLevel))
                Animate(_currentValue + (isRising ? BoundaryStep : -BoundaryStep), end, 0f);
            else
                RefreshForLevel(Model.LevelForValue(end));
        }
    }

    /// <summary>
    /// A fillable max level counts as reached only when the shown value is the maximum; otherwise
    /// entering the level is enough.
    /// </summary>
    private bool IsMaxLevel(int level) =>
        _isFillableMaxLevel ? Model.IsMaxValue(_currentValue) : level == Model.MaxLevel;

    private void RefreshForLevel(int level)
    {
        var isMax = IsMaxLevel(Model.CurrentLevel);
        _maxLevelSwitcher.SwitchActivity(isMax);
        _currentLevelText.Text = string.Format(isMax ? _maxLevelTextFormat : _defaultLevelTextFormat, level + 1);
        _nextLevelText?.Text = string.Format(
            IsMaxLevel(Model.CurrentLevel + 1) ? _maxNextLevelTextFormat : _defaultLevelTextFormat,
            level + 2
        );

        // Levels count from zero and texts from one. For level 3 the goal is ValueForLevel(4)
        // without a next-level text and ValueForLevel(5) with one.
        var lastNumber = level + (_nextLevelText is null ? 1 : 2);
        _experienceText?.Text = string.Format(
            _experienceTextFormat,
            Model.CurrentValue,
            Model.ValueForLevel(lastNumber)
        );
    }
}
