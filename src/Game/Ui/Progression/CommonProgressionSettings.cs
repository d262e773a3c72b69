using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Ui.Progression;

/// <summary>How much experience each level needs. Call <see cref="Refresh"/> once the curve is set.</summary>
public sealed class CommonProgressionSettings : Asset, IRefreshable
{
    [Authored]
    public bool CanDecreaseOnMaxLevel;

    /// <summary>The experience of each level's step, read at the whole levels.</summary>
    [Authored]
    public Curve ExperienceToNextLevel = null!;

    /// <summary>The total experience at which each level begins.</summary>
    private float[] _experienceForLevel = [0f];
    private int? _maxLevel;

    public float MinValue => _experienceForLevel[0];

    public int MaxLevelCurve => _experienceForLevel.Length - 1;

    public int MaxLevel
    {
        get => _maxLevel ?? MaxLevelCurve;
        set => _maxLevel = value;
    }

    public float MaxValue => ValueForLevel(MaxLevel);

    public void Refresh()
    {
        _experienceForLevel = new float[CurveUtils.LastTimeInt(ExperienceToNextLevel) + 1];
        var total = 0f;
        for (var level = 0; level < _experienceForLevel.Length; level++)
            _experienceForLevel[level] = total += ExpForLevelUp(level);
    }

    public float ValueForLevel(int level) => _experienceForLevel[Math.Clamp(level, 0, MaxLevelCurve)];

    public int LevelForValue(float value) =>
        Math.Max(0, Array.FindLastIndex(_experienceForLevel, start => start <= value));

    public float ExpForLevelUp(int level) => ExperienceToNextLevel.Evaluate(level);

    /// <summary>How far the value is through its level; 1 at the last level.</summary>
    public float RatioForValue(float value) => MinMaxForLevel(LevelForValue(value)).RatioByValue(value, 1f);

    public float ValueForRatio(float ratio, int level) => MinMaxForLevel(level).ValueByRatio(ratio);

    public MinMaxFloat MinMaxForLevel(int level) => new(ValueForLevel(level), ValueForLevel(level + 1));
}
