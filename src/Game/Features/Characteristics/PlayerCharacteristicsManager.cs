/*
 * Builds one stat per config entity at start and routes changes to it by type. A set contribution
 * goes to the stat, which sums and clamps its sources and raises OnValueAdded, passed on here as
 * OnStatChangedEvent. Previews sit apart in ValueOffset and leave the sum alone. A type without a
 * config entity makes the dictionary lookups throw.
 */
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Features.Characteristics;

/// <summary>The player's stats, each the clamped sum of its sources' contributions, with a preview of a change.</summary>
public sealed class PlayerCharacteristicsManager
    : Singleton<PlayerCharacteristicsManager>,
        IPlayerCharacteristicsManager
{
    /// <summary>
    /// A smaller offset counts as no preview.
    /// </summary>
    private const float Tolerance = 0.001f;

    private readonly Dictionary<PlayerCharacteristicsType, CurrentPlayerCharacteristicsInfo> _playerCharacteristics =
    [];
    private PlayerCharacteristicsConfig _config = null!;

    public event Action<CurrentPlayerCharacteristicsInfo>? OnStatChangedEvent;

    public IReadOnlyDictionary<PlayerCharacteristicsType, CurrentPlayerCharacteristicsInfo> PlayerCharacteristics =>
        _playerCharacteristics;

    /// <summary>Puts the contribution in place of what its source gave before.</summary>
    /// <exception cref="ArgumentException">The contribution names no source, as a copy does not.</exception>
    public void SetPartCharacteristics(PlayerCharacteristicsInfo info) =>
        _playerCharacteristics[info.Type].SetValueForKey(KeyOf(info), info.Value);

    public void SetPartCharacteristics(IEnumerable<PlayerCharacteristicsInfo> list)
    {
        foreach (var info in list)
            SetPartCharacteristics(info);
    }

    /// <summary>
    /// Stores 0 under the key, which adds nothing to the sum; the change is announced like any
    /// other.
    /// </summary>
    public void RemovePartCharacteristics(string key, PlayerCharacteristicsType type) =>
        _playerCharacteristics[type].SetValueForKey(key, 0f);

    public void RemoveCharacteristics(PlayerCharacteristicsInfo info) =>
        RemovePartCharacteristics(KeyOf(info), info.Type);

    public void RemoveCharacteristics(IEnumerable<PlayerCharacteristicsInfo> list)
    {
        foreach (var info in list)
            RemoveCharacteristics(info);
    }

    /// <summary>Previews what the stat would become if this source's contribution were replaced.</summary>
    public void AddTemporary(PlayerCharacteristicsInfo info)
    {
        var stat = _playerCharacteristics[info.Type];
        // If the source gives 2 now and the new value is 5, the offset is 3. It is assigned, not
        // accumulated, so of two previews for one stat the later wins.
        stat.ValueOffset = info.Value - stat.GetValueForKey(KeyOf(info));
        OnStatChangedEvent?.Invoke(stat);
    }

    public void AddOneTemporary(PlayerCharacteristicsInfo info)
    {
        // Earlier previews are dropped without events; AddTemporary then announces the stat of
        // this one.
        CleanTemporary(true);
        AddTemporary(info);
    }

    public void AddListTemporary(IEnumerable<PlayerCharacteristicsInfo> list)
    {
        CleanTemporary(true);
        foreach (var info in list)
            AddTemporary(info);
    }

    public void CleanTemporary(bool silent)
    {
        foreach (var stat in _playerCharacteristics.Values)
        {
            // Has to be read before the reset below, which would make it false for all stats.
            var had = MathF.Abs(stat.ValueOffset) >= Tolerance;
            stat.ValueOffset = 0f;
            if (!silent && had)
                OnStatChangedEvent?.Invoke(stat);
        }
    }

    public float ValueForType(PlayerCharacteristicsType type) => _playerCharacteristics[type].ClampedValue;

    protected override void Initialize()
    {
        _config = GameManager.Instance.GetConfig<PlayerCharacteristicsConfig>();
        foreach (var entity in _config.Entities)
        {
            var stat = new CurrentPlayerCharacteristicsInfo(entity);
            stat.OnValueAdded += changed => OnStatChangedEvent?.Invoke(changed);
            // Add throws on a second entity of the same type. The stat must be stored and its
            // handler attached before the default goes in, because SetPartCharacteristics looks it
            // up here and announces it.
            _playerCharacteristics.Add(entity.DefaultInfo.Type, stat);
            SetPartCharacteristics(entity.DefaultInfo);
        }
    }

    /// <summary>
    /// A contribution without a key could not be replaced or removed later, so it is refused.
    /// </summary>
    private static string KeyOf(PlayerCharacteristicsInfo info) =>
        info.Id?.Key
        ?? throw new ArgumentException(
            "A contribution is kept under its source, and this one names none.",
            nameof(info)
        );
}
