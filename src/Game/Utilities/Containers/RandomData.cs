namespace Quorvane.Game.Utilities.Containers;

/// <summary>A weighted random choice. A total above the sum of the chances leaves room for picking nothing.</summary>
public sealed class RandomData<T>
    where T : RandomDataInfo
{
    [Authored]
    internal float _summ;

    [Authored]
    internal List<T> _infos = [];

    public T? RandomInfo()
    {
        var threshold = _summ * Rng.Value;
        var sum = 0f;
        foreach (var info in _infos)
        {
            sum += info.Chance;
            if (sum >= threshold)
                return info;
        }

        return null;
    }
}
