using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Slicing.Cutting;

/// <summary>The lines in which a plane meets a surface, joined into loops.</summary>
internal sealed class Rim
{
    // By weight too: solids that merely touch, but move with different bones, must not share a loop.
    private readonly Dictionary<(Vector3, BoneWeight), int> _indices = [];
    private readonly List<Stack<int>> _successors = [];

    public List<MeshVertex> Points { get; } = [];

    public void AddLine(in MeshVertex from, in MeshVertex to)
    {
        var (start, end) = (IndexOf(from), IndexOf(to));
        if (start != end)
            _successors[start].Push(end);
    }

    /// <summary>Uses the lines up. Those of an open surface, which never close, give no loop.</summary>
    public List<List<int>> TakeLoops()
    {
        var loops = new List<List<int>>();
        for (var start = 0; start < Points.Count; start++)
        {
            List<int> path = [start];
            while (_successors[path[^1]].TryPop(out var next))
            {
                var visited = path.IndexOf(next);
                if (visited >= 0)
                {
                    loops.Add(path[visited..]);
                    path.RemoveRange(visited, path.Count - visited);
                }
                path.Add(next);
            }
        }
        loops.RemoveAll(loop => loop.Count < 3);
        return loops;
    }

    private int IndexOf(in MeshVertex point)
    {
        if (_indices.TryAdd((point.Position, point.Weight), Points.Count))
        {
            Points.Add(point);
            _successors.Add([]);
        }
        return _indices[(point.Position, point.Weight)];
    }
}
