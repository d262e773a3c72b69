using Quorvane.Engine.Storage;

namespace Quorvane.Game.Features.Wheel;

/// <summary>
/// Lays slices around a wheel and spins it, slowing down, to a chosen or random slice. Exceptional slices cannot be won
/// until enough spins in a row have missed them.
/// </summary>
public abstract class BaseWheel<T, TU, TC> : Component
    where T : BaseWheelSlice<TC>
    where TU : BaseWheelConfiguration<TC>
    where TC : BaseWheelSliceConfiguration
{
    public const float MAX_SINGLE_SLICE_ANGLE = 180f;
    public const float FULL_ROTATION = 360f;
    public const string LOSE_STREAK_COUNTER = "LoseStreakCounter";
    private const float MinimumSpeed = 0.1f;

    [Authored]
    internal T wheelSliceTemplate = null!;

    [Authored]
    internal TU wheelConfiguration = null!;

    private Routine? _spin;

    public float StartAngle { get; private set; }
    public float SliceAngle { get; private set; }
    public int CurrentSliceIndex { get; private set; }
    public List<T> WheelSlices { get; } = [];

    /// <summary>A spin that hiding the wheel cut short counts as over.</summary>
    public bool IsSpinning => _spin is { IsRunning: true };
    public TU Configuration => wheelConfiguration;

    /// <summary>Lays the wheel out; a negative start index picks a random slice.</summary>
    public void Initialize(int startIndex)
    {
        var config = wheelConfiguration;
        SliceAngle = FULL_ROTATION / config.slicesCount;
        StartAngle = (MAX_SINGLE_SLICE_ANGLE - SliceAngle) * 0.5f;
        CurrentSliceIndex = IsValid(startIndex) ? startIndex : GetRandomSliceIndex();

        foreach (var slice in WheelSlices)
            slice.Object.Destroy();
        WheelSlices.Clear();
        for (var i = 0; i < config.slicesCount; i++)
        {
            var slice = wheelSliceTemplate.Copy(Transform);
            slice.Transform.LocalPosition = Vector3.Zero;
            slice.Transform.LocalEuler = new Vector3(0f, 0f, StartAngle - SliceAngle * i);
            slice.Initialize(config.sliceConfigurations[i], i);
            WheelSlices.Add(slice);
        }
        Transform.LocalEuler = new Vector3(0f, 0f, SliceAngle * CurrentSliceIndex);
    }

    /// <summary>Starts a spin unless one runs. A negative index lets the wheel choose; one past the slices is ignored.</summary>
    public void StartSpin(int spinToIndex)
    {
        if (IsSpinning || spinToIndex >= wheelConfiguration.slicesCount)
            return;

        var target = spinToIndex < 0 ? GetRandomStopIndex() : spinToIndex;
        var spin = StartRoutine(Spin(target));
        // A spin with no way to go is over by now, and the one that its stop may have started is kept.
        if (spin.IsRunning)
            _spin = spin;
    }

    public int GetRandomSliceIndex() => Rng.Range(0, wheelConfiguration.slicesCount);

    public int GetRandomStopIndex()
    {
        var config = wheelConfiguration;
        var index = GetRandomSliceIndex();
        if (!config.useMinLoseStreakForExceptional)
            return index;

        var streak = Preferences.GetInt(LOSE_STREAK_COUNTER, config.minLoseStreak);
        if (streak < config.minLoseStreak)
        {
            // With nothing ordinary to land on, the first draw stands.
            if (HasOrdinarySlice())
            {
                while (IsExceptional(index))
                    index = GetRandomSliceIndex();
            }
            Preferences.SetInt(LOSE_STREAK_COUNTER, streak + 1);
        }
        else if (IsExceptional(index))
            Preferences.SetInt(LOSE_STREAK_COUNTER, 0);
        return index;
    }

    public float GetAdditionalRotation(int targetIndex)
    {
        var count = wheelConfiguration.slicesCount;
        var steps = ((targetIndex - CurrentSliceIndex) % count + count) % count;
        return SliceAngle * steps;
    }

    protected abstract void OnStoppedOnIndex(int index);

    private IEnumerator<Wait> Spin(int target)
    {
        var config = wheelConfiguration;
        var speed = config.rotationStartSpeed;
        var total = config.timesToRotate * FULL_ROTATION + GetAdditionalRotation(target);
        var progress = 0f;
        while (progress < total)
        {
            progress += speed;
            if (progress < total)
                Transform.LocalEuler += new Vector3(0f, 0f, speed);
            else
                Transform.LocalEuler = new Vector3(0f, 0f, SliceAngle * target);

            var share = total == 0f ? 0f : Math.Clamp(progress / total, 0f, 1f);
            speed = Math.Max(
                MinimumSpeed,
                config.rotationStartSpeed - config.curve.Evaluate(share) * config.rotationStartSpeed
            );
            yield return Wait.NextFrame;
        }

        CurrentSliceIndex = target;
        // Forgotten first: whoever hears of the stop finds the wheel idle, and may spin it again.
        _spin = null;
        OnStoppedOnIndex(target);
    }

    private bool IsValid(int index) => index >= 0 && index < wheelConfiguration.slicesCount;

    private bool IsExceptional(int index) => wheelConfiguration.sliceConfigurations[index].exceptionalReward;

    private bool HasOrdinarySlice()
    {
        for (var i = 0; i < wheelConfiguration.slicesCount; i++)
        {
            if (!IsExceptional(i))
                return true;
        }
        return false;
    }
}
