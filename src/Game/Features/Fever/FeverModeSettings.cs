using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Core.Saving;

namespace Quorvane.Game.Features.Fever;

/// <summary>How a fever gauge fills, drains and burns, and how many fevers it allows.</summary>
public sealed class FeverModeSettings : Asset
{
    public const string SavePrefix = "fever_activation_count_left_";

    [Authored]
    public bool IsAutoActive;

    [Authored]
    public int MaxActivationCount = 3;

    [Authored]
    public float MaxValue = 100f;

    [Authored]
    public float DefaultAddValue = 20f;

    [Authored]
    public float ValueDecreasePerSecond = 2f;

    /// <summary>A full gauge keeps draining instead of waiting to be used.</summary>
    [Authored]
    public bool CanDecreaseOnMax;

    /// <summary>Seconds of one fever.</summary>
    [Authored]
    public float FeverDuration = 5f;

    [Authored]
    public TimeUpdateType DurationUpdateType = TimeUpdateType.Default;

    [Authored]
    public GameImpactInfo ReadyActivateImpact = new();

    [Authored]
    public GameImpactInfo ActivateImpact = new();

    [Authored]
    public GameImpactInfo FinishImpact = new();

    /// <summary>When set, the fevers left are kept across runs.</summary>
    [Authored]
    public string SaveKey = "";

    public bool IsCorrectActivationKey => !string.IsNullOrEmpty(SaveKey);

    public int SavedActivationCount => SaveStore.LoadOrDefault(SavePrefix + SaveKey, MaxActivationCount);

    public int InitializeActivationCount => IsCorrectActivationKey ? SavedActivationCount : MaxActivationCount;

    public void TrySaveActivationCount(int count)
    {
        if (IsCorrectActivationKey)
            SaveStore.Save(SavePrefix + SaveKey, count);
    }

    public void ResetActivationCount() => TrySaveActivationCount(MaxActivationCount);
}
