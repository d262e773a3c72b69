namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>The step by which a progress skin fills, how it is written, and the placements of its videos.</summary>
public sealed class ProgressSkinSettings : Asset
{
    /// <summary>In percent.</summary>
    [Authored]
    public int ProgressForAdd = 20;

    [Authored]
    public string ProgressTextFormat = "{0}%";

    [Authored]
    public string AddProgressAdPlacement = "add_skin_progress_screen";

    [Authored]
    public string AddSkinAdPlacement = "add_skin_screen";
}
