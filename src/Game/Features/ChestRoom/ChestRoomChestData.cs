using Quorvane.Game.ResourcesFramework.Rewards;

namespace Quorvane.Game.Features.ChestRoom;

/// <summary>One opening of the room: the slots left to open, the attempts left to buy and what each attempt hides.</summary>
public sealed class ChestRoomChestData
{
    public int CanOpenSlotsCount;
    public int AttemptsLeft;
    internal int _addSlotsCount;
    internal int _startAttempsCount;
    internal List<List<RewardSO>> _chestRewards = [];

    public int CurrentAttemptIndex => _startAttempsCount - AttemptsLeft;

    public IReadOnlyList<IReadOnlyList<RewardSO>> ChestRewards => _chestRewards;

    public ChestRoomChestData Clone() =>
        new()
        {
            CanOpenSlotsCount = CanOpenSlotsCount,
            AttemptsLeft = AttemptsLeft,
            _addSlotsCount = _addSlotsCount,
            _startAttempsCount = _startAttempsCount,
            _chestRewards = [.. _chestRewards.Select(attempt => attempt.ToList())],
        };

    public bool AddSlots()
    {
        if (AttemptsLeft <= 0)
            return false;

        CanOpenSlotsCount += _addSlotsCount;
        AttemptsLeft--;
        return true;
    }

    /// <summary>A random reward of the current attempt, taken out of it; none once the attempt is empty.</summary>
    public RewardSO? GetReward()
    {
        var index = CurrentAttemptIndex;
        if (index < 0 || index >= _chestRewards.Count || _chestRewards[index] is not { Count: > 0 } attempt)
            return null;

        var at = Rng.Range(0, attempt.Count);
        var reward = attempt[at];
        attempt.RemoveAt(at);
        return reward;
    }
}
