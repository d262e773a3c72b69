namespace Quorvane.Game.Features.DailyMissions;

/// <summary>What a mission keeps across runs.</summary>
public sealed record DailyMissionRecord(bool IsCompleted, bool IsClaimed, int CurrentValue, int TargetValue);
