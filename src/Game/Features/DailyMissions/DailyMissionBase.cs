/*
 * Keeps a mission's progress as a clamped counter and turns changes to it into events. Setup has
 * an order: ApplySettings picks the reward tier, then StartMission sets the target and works out
 * the reward's extra amount from that tier. Later progress from AddValue and SkipMission goes
 * through the CurrentValue setter, the one place that raises OnCompleted. StartMission and Restore
 * write the fields directly and so raise nothing.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Quorvane.Game.Core.Attributes;
using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.DailyMissions;

/// <summary>One active mission: its progress toward a target, and the reward it grants once claimed.</summary>
public class DailyMissionBase
{
    private bool _isCompleted;
    private bool _isClaimed;
    private int _currentValue;
    private int _targetValue;
    private int _missionLevel;
    private DailyMissionRewardInfo? _currentRewardInfo;
    private DailyMissionSettings? _missionSettings;

    public DailyMissionBase(int missionLevel = 0) => _missionLevel = missionLevel;

    public event Action<DailyMissionBase>? OnCompleted;
    public event Action<DailyMissionBase>? OnRewardClaimed;
    public event Action? OnMissionProgressChanged;

    public bool IsCompleted => _isCompleted;
    public bool IsClaimed => _isClaimed;
    public int TargetValue => _targetValue;
    public int MissionLevel => _missionLevel;
    public DailyMissionRewardInfo? CurrentRewardInfo => _currentRewardInfo;
    public DailyMissionSettings? MissionSettings => _missionSettings;

    public int CurrentValue
    {
        get => _currentValue;
        // Clamps to the range from 0 to the target, so 7 against a target of 5 is stored as 5. The
        // completed flag is set before OnCompleted is raised, so a handler that changes the value
        // again can't raise it twice. With a target of 0, any assignment completes the mission.
        set
        {
            _currentValue = Math.Clamp(value, 0, Math.Max(0, _targetValue));
            if (_currentValue >= _targetValue && !_isCompleted)
            {
                _isCompleted = true;
                OnCompleted?.Invoke(this);
            }
            OnMissionProgressChanged?.Invoke();
        }
    }

    /// <summary>
    /// A target of 0 counts as full progress, which also avoids a division by zero.
    /// </summary>
    public float CurrentProgress => _targetValue == 0 ? 1f : (float)_currentValue / _targetValue;

    public string CurrentProgressText =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", _currentValue, _targetValue);

    public DailyMissionRecord Record => new(_isCompleted, _isClaimed, _currentValue, _targetValue);

    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "Current: {0}. Target: {1}\n", _currentValue, _targetValue)
        + string.Format(
            CultureInfo.InvariantCulture,
            "IsCompleted: {0}. Text: {1}",
            _isCompleted,
            _missionSettings?.DailyMissionTarget
        );

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void StartMission(int target)
    {
        _currentValue = 0;
        _targetValue = target;
        _isCompleted = false;
        // Levels above the tier's first add to the reward: increment 5, first level 3 and mission
        // level 5 give 5 * (5 - 3) = 10. The amount is written to the tier's own reward object.
        if (_currentRewardInfo is { Reward: ICurrencyReward reward } tier)
            reward.AdditionalAmount = tier.RewardIncrement * (_missionLevel - tier.DaysRange.Min);
    }

    [MethodImpl(OwnFrame.Kept)]
    public virtual void ClaimRewardMission()
    {
        _isClaimed = true;
        _currentRewardInfo?.Reward.Collect();
        OnRewardClaimed?.Invoke(this);
    }

    public void AddValue(int value)
    {
        if (!_isCompleted)
            CurrentValue = _currentValue + value;
    }

    public void SkipMission() => CurrentValue = _targetValue;

    public void ApplySettings(DailyMissionSettings settings, DailyMissionRewardInfo? rewardInfo)
    {
        _missionSettings = settings;
        _currentRewardInfo = rewardInfo;
        if (rewardInfo is null)
            RefreshRewardInfo();
    }

    /// <summary>
    /// A level that no tier holds falls back to the last tier; without settings or tiers the result
    /// is null.
    /// </summary>
    public void RefreshRewardInfo() =>
        _currentRewardInfo = _missionSettings is null
            ? null
            : _missionSettings.TierFor(_missionLevel) ?? _missionSettings.RewardInfos.LastOrDefault();

    public void SetMissionLevel(int level) => _missionLevel = level;

    /// <summary>
    /// Replaces the amount set by StartMission, so it must run after it; multiplier 4 with
    /// increment 10 gives 40.
    /// </summary>
    public void TrySetCustomRewardMultiplier(int multiplier)
    {
        if (_currentRewardInfo is { Reward: ICurrencyReward reward } tier)
            reward.AdditionalAmount = multiplier * tier.RewardIncrement;
    }

    /// <summary>Takes back the state that was saved, without raising anything.</summary>
    internal void Restore(DailyMissionRecord record) =>
        (_isCompleted, _isClaimed, _currentValue, _targetValue) = (
            record.IsCompleted,
            record.IsClaimed,
            record.CurrentValue,
            record.TargetValue
        );
}
