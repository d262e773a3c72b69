/*
 * Once a frame, fits each registered canvas and then runs one layout pass over the registered
 * controllers.
 */
using System.Runtime.InteropServices;
using Quorvane.Engine.Ui.Layout;

namespace Quorvane.Engine.Ui;

/// <summary>Keeps the run's outermost canvases on the screen and lays out what is on them, once a frame.</summary>
internal sealed class UiSystem : IFrameSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<LayoutController> _controllers = [];
    private readonly LayoutPass _pass = new();

    public FramePhase Phase => FramePhase.Layout;

    /// <summary>
    /// Looks straight into the list's storage, so adding or removing a canvas while a caller holds
    /// the span can leave it out of date.
    /// </summary>
    public ReadOnlySpan<Canvas> Canvases => CollectionsMarshal.AsSpan(_canvases);

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Add(LayoutController controller) => _controllers.Add(controller);

    public void Remove(LayoutController controller) => _controllers.Remove(controller);

    public void Update()
    {
        // Canvases come first, so the pass works with their sizes of this frame.
        foreach (var canvas in Canvases)
            canvas.Fit();
        _pass.Run(_controllers);
    }
}
