using System.Globalization;
using Quorvane.Engine.Slicing;
using Quorvane.Engine.Storage;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Streams;

namespace Quorvane.Playtest.Bench;

/// <summary>
/// Listens to the game's own events and tells, after each frame, which of them it raised during that frame: the tap
/// that starts a level, each weapon's shots, kills, falls, cuts, explosions, streams, the lent minigun and the boss.
/// Whatever appears in a frame is listened to from the next one on.
/// </summary>
internal sealed class GameEvents
{
    private readonly HashSet<object> _heard = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<HumanoidBase> _lying = [];
    private readonly List<string> _frame = [];
    private LevelBase? _level;
    private int _assetsBuilt;
    private long _frameStart;

    /// <summary>Milliseconds that the last frame taken spent in file steps on its own thread.</summary>
    public double DiskMs { get; private set; }

    /// <summary>
    /// Milliseconds into the last frame taken at which a worker ended a file step, or 0: the frame waited for it if
    /// it was the frame on which that worker's result landed.
    /// </summary>
    public double WorkerDiskMs { get; private set; }

    /// <summary>What happened since the last call, and listens to what has appeared since.</summary>
    /// <param name="frameStart">When the frame began, by <see cref="System.Diagnostics.Stopwatch.GetTimestamp"/>.</param>
    public IReadOnlyList<string> TakeFrame(LevelBase? level, long frameStart = 0)
    {
        _frameStart = frameStart;
        if (level is not null)
            NoteFalls(level);
        NoteBuilds();
        WatchSaves();
        var happened = _frame.Count == 0 ? [] : _frame.ToArray();
        _frame.Clear();
        if (level is not null)
            Listen(level);
        return happened;
    }

    private void Listen(LevelBase level)
    {
        if (level != _level)
        {
            _level = level;
            level.OnLevelStarted += () => _frame.Add("tap");
            level.OnEnemyKilled += _ => _frame.Add("kill");
            level.Player.PlayerWeaponController.OnWeaponChanged += weapon => NoteWeapon(level, weapon);
        }
        if (level.Player.PlayerWeaponController.CurrentWeapon is { } held && _heard.Add(held))
            held.Fired += NoteShot;
        foreach (var character in level.Characters)
            ListenTo(character);
        foreach (var sliceable in SceneObject.FindAll<Sliceable>())
        {
            if (_heard.Add(sliceable))
                sliceable.Sliced += _ => _frame.Add("cut");
        }
    }

    private void ListenTo(CharacterBase character)
    {
        if (character is FlyEnemy flyer && flyer.Exists() && _heard.Add(flyer))
            flyer.Exploded += () => _frame.Add("explosion");
    }

    /// <summary>A body that has gone limp since the last frame, whether knocked over or killed, became a ragdoll in it.</summary>
    private void NoteFalls(LevelBase level)
    {
        foreach (var character in level.Characters)
        {
            if (character is not HumanoidBase humanoid || !humanoid.Exists())
                continue;
            if (humanoid.RagdollController is { IsRagdoll: true } && _lying.Add(humanoid))
                _frame.Add("ragdoll");
            else if (humanoid.RagdollController is not { IsRagdoll: true })
                _lying.Remove(humanoid);
        }
    }

    /// <summary>
    /// The saves that reached the disk since the last frame, which the frame only handed over, and the file steps that
    /// the frame took itself and waited for.
    /// </summary>
    private void WatchSaves()
    {
        var store = FileStore.Current;
        if (store.Operations is not WatchedFiles watched)
        {
            store.Operations = new WatchedFiles(store.Operations);
            return;
        }
        while (watched.TryTakeFlushed(out var file))
            _frame.Add($"save {file}");
        var (endTicks, workerStep) = watched.LastOnWorker;
        WorkerDiskMs =
            endTicks > _frameStart && _frameStart > 0
                ? System.Diagnostics.Stopwatch.GetElapsedTime(_frameStart, endTicks).TotalMilliseconds
                : 0;
        if (WorkerDiskMs > 0)
            _frame.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{FirstTimes.WorkerDisk}{workerStep} ended {WorkerDiskMs:0.0} ms into the frame"
                )
            );
        var (ms, steps) = watched.TakeInFrame();
        DiskMs = ms;
        if (steps.Count > 0)
            _frame.Add(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{FirstTimes.DiskInFrame}{ms:0.0} ms in the frame ({string.Join(", ", steps.Distinct())})"
                )
            );
    }

    /// <summary>Assets built during a level were not ready when it loaded: each is told by name, never compared.</summary>
    private void NoteBuilds()
    {
        var built = Assets.Built.ToList();
        if (_assetsBuilt > 0)
        {
            foreach (var asset in built.Skip(_assetsBuilt))
                _frame.Add($"{FirstTimes.Built}{asset.Name}");
        }
        _assetsBuilt = built.Count;
    }

    private void NoteShot(WeaponBase weapon)
    {
        _frame.Add($"shot {weapon.Object.Name.Replace("(Clone)", "", StringComparison.Ordinal)}");
        if (weapon is PushingWeapon)
            _frame.Add("stream");
    }

    /// <summary>A weapon put in the player's hands while a fight with a lent weapon is on is that fight's loan.</summary>
    private void NoteWeapon(LevelBase level, WeaponBase weapon)
    {
        if (_heard.Add(weapon))
            weapon.Fired += NoteShot;
        foreach (var fight in level.AttackTriggers)
        {
            if (fight is BossTrigger { IsActive: true })
                _frame.Add("boss");
            else if (fight is MiniGunTrigger { IsActive: true })
                _frame.Add("lending");
        }
    }
}
