namespace Quorvane.Game.Ui.Dynamics;

/// <summary>The elements of a sequence, and a delay in seconds that is added to each one's own.</summary>
public sealed class DynamicUiSequenceInfo
{
    [Authored]
    public float CommonDelay;

    [Authored]
    public List<DynamicUiElementInfo> ElementInfos = [];
}
