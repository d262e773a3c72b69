namespace Quorvane.Engine.Ui;

/// <summary>Fades, locks or lets pointers through everything on its object and below.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>In 0..1. What is faded out still catches pointers.</summary>
    [field: Authored]
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1f;

    /// <summary>When false, the controls below ignore the pointers that they catch.</summary>
    [field: Authored]
    public bool Interactable { get; set; } = true;

    /// <summary>When false, pointers pass through to whatever lies behind.</summary>
    [field: Authored]
    public bool CatchesPointers { get; set; } = true;
}
