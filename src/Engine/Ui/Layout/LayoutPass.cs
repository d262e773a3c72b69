/*
 * Sorts the given controllers by their depth in the transform tree, then fits and arranges them
 * for the width before the height.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine.Ui.Layout;

/// <summary>Runs layout controllers in the order that their depth in the tree calls for.</summary>
internal sealed class LayoutPass
{
    private readonly List<LayoutController> _ordered = [];
    private readonly List<(int Depth, int Index)> _keys = [];

    public void Run(List<LayoutController> controllers)
    {
        _ordered.Clear();
        _keys.Clear();
        foreach (var controller in controllers)
        {
            _keys.Add((DepthOf(controller.Transform), _ordered.Count));
            _ordered.Add(controller);
        }
        // The index breaks ties, so controllers of equal depth keep the order they were given: (1,
        // 0) sorts before (1, 2).
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_ordered));

        Run(LayoutAxis.Horizontal);
        Run(LayoutAxis.Vertical);
    }

    private static int DepthOf(Transform transform) => transform.Parent is { } parent ? DepthOf(parent) + 1 : 0;

    private void Run(LayoutAxis axis)
    {
        // Goes from the deepest up, so an outer controller measures inner sizes that are already
        // fitted.
        for (var i = _ordered.Count - 1; i >= 0; i--)
            _ordered[i].FitSelf(axis);
        foreach (var controller in _ordered)
            controller.ArrangeChildren(axis);
    }
}
