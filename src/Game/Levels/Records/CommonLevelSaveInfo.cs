using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Levels.Records;

/// <summary>A result of one level: how far the player got (0 to 1), and in how many seconds.</summary>
public readonly record struct CommonLevelSaveInfo(float Progress, bool IsCompleted, float Time)
{
    public static CommonLevelSaveInfo Empty => default;
    public static CommonLevelSaveInfo CompletedDefault => new(1f, true, 0f);

    /// <summary>1 when this result is the better one: completion counts first, then progress; time never does.</summary>
    public int CompareTo(CommonLevelSaveInfo other)
    {
        if (IsCompleted != other.IsCompleted)
            return IsCompleted ? 1 : -1;
        if (Progress.IsEquals(other.Progress))
            return 0;
        return Progress > other.Progress ? 1 : -1;
    }

    public override string ToString() => $"Progress:{Progress} IsCompleted:{IsCompleted} Time:{Time}";
}
