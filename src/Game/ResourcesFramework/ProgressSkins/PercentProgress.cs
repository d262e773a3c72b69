using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>What the progress widgets do with a skin that is earned in percent.</summary>
internal static class PercentProgress
{
    private const string UnlockType = "percent_progress";

    public static int TargetPercent(this ISkinReward skin) => skin.GetSkinInfo(SkinGetType.PercentProgress).Value;

    public static int CurrentPercent(this ISkinReward skin) =>
        skin.GetSkinProgressInfo(SkinGetType.PercentProgress).Value;

    /// <summary>From 0 to 1; a skin that needs no progress is full.</summary>
    public static float FilledShare(this ISkinReward skin) =>
        skin.TargetPercent() > 0 ? Scalar.Clamp01((float)skin.CurrentPercent() / skin.TargetPercent()) : 1f;

    /// <summary>Adds progress only: even a full skin must still be taken.</summary>
    public static void AddPercent(this ISkinReward skin, int percent) =>
        skin.Collect(
            new SkinValue(percent, SkinGetType.PercentProgress, UnlockType),
            shouldCollectAfterComplete: false
        );

    /// <summary>Grants the skin, puts it on and moves on to the next one.</summary>
    public static void Take(this ISkinReward skin)
    {
        skin.Collect();
        skin.Use();
        skin.ResetProgressSkin();
    }
}
