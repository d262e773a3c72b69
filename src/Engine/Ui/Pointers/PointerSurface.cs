namespace Quorvane.Engine.Ui.Pointers;

/// <summary>Lets pointers reach the graphics below it while it is enabled. The nearest one above a graphic decides.</summary>
public sealed class PointerSurface : Component;
