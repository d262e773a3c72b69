/*
 * Keeps a countdown of frames for each kind of moment. Watch clears the state if the level has
 * changed, lets Notice start countdowns for what it sees, and then saves one picture per running
 * countdown. Falls and get-ups also arrive between calls, through ragdoll events that set flags
 * for the next Notice to read. A countdown that has reached zero stays in the dictionary, which
 * keeps its moment from being filmed again in that level.
 */
using Quorvane.Desktop.Windowing;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Levels;
using Quorvane.Game.Weapons;

namespace Quorvane.Playtest.Playing;

/// <summary>
/// Saves runs of consecutive frames from the first shot, fall, get-up, cut and jump of each level, so that pops, jitter
/// and things passing through each other can be seen frame by frame.
/// </summary>
internal sealed class Film(GameWindow window, DirectoryInfo folder, int frames)
{
    private readonly Dictionary<string, int> _framesLeft = [];
    private readonly Dictionary<RagdollController, RagdollSubscription> _watched = [];
    private LevelBase? _level;
    private bool _isFalling;
    private bool _isGettingUp;

    /// <summary>Call after every frame.</summary>
    public void Watch()
    {
        if (TestPlayer.Level is not { } level)
            return;
        if (level != _level)
            Restart(level);

        Notice(level);
        // The list is a snapshot, since the body writes to the dictionary it was drawn from.
        foreach (var (moment, left) in _framesLeft.Where(each => each.Value > 0).ToList())
        {
            // With 3 frames wanted, left runs 3, 2, 1 and the pictures are numbered 00, 01, 02.
            var number = frames - left;
            var name = $"level-{level.LevelIndex + 1:00}-film-{moment}-{number:00}.png";
            window.SavePicture(Path.Combine(folder.FullName, name));
            _framesLeft[moment] = left - 1;
        }
    }

    private void Restart(LevelBase level)
    {
        // Left subscribed, ragdolls of the last level could still set the flags for the new one.
        foreach (var subscription in _watched.Values)
            subscription.Dispose();
        _watched.Clear();
        _framesLeft.Clear();
        (_level, _isFalling, _isGettingUp) = (level, false, false);
    }

    private void Notice(LevelBase level)
    {
        if (level.Player.PlayerWeaponController.CurrentWeapon is { } weapon && IsFiring(weapon))
            Start("shot");
        if (level.Player._speedLines is { IsActive: true })
            Start("jump");
        foreach (var character in level.Characters)
        {
            if (!character.Exists())
                continue;
            // Looked for every frame, so that characters added later are heard too. The key check
            // prevents a second subscription, which would replace the first without disposing it.
            if (character is HumanoidBase { RagdollController: { } ragdoll } && !_watched.ContainsKey(ragdoll))
                _watched[ragdoll] = new RagdollSubscription(ragdoll, this);
            // Also catches a body that was already down when its subscription was made.
            if (character is HumanoidBase { RagdollController.IsRagdoll: true })
                _isFalling = true;
        }
        if (SceneObject.FindAll<CharacterLocalSlicer>().Exists(slicer => slicer.IsDead))
            Start("cut");
        // Both flags stay set until the level changes; Start ignores the repeats.
        if (_isFalling)
            Start("fall");
        if (_isGettingUp)
            Start("get-up");
    }

    private static bool IsFiring(WeaponBase weapon) =>
        weapon.IsShooting || weapon.Animator.Exists() && weapon.Animator.CurrentState().Name == WeaponAnimations.Fire;

    /// <summary>Starts the moment's run of frames, once a level.</summary>
    private void Start(string moment) => _framesLeft.TryAdd(moment, frames);

    /// <summary>Hears, from the frame before it shows, that a body is about to fall or to get up.</summary>
    private sealed class RagdollSubscription : IDisposable
    {
        private readonly RagdollController _ragdoll;
        private readonly Film _film;

        public RagdollSubscription(RagdollController ragdoll, Film film)
        {
            (_ragdoll, _film) = (ragdoll, film);
            _ragdoll.OnFallEvent += Fall;
            _ragdoll.OnPrepareGetUpEvent += GetUp;
        }

        public void Dispose()
        {
            _ragdoll.OnFallEvent -= Fall;
            _ragdoll.OnPrepareGetUpEvent -= GetUp;
        }

        private void Fall() => _film._isFalling = true;

        private void GetUp() => _film._isGettingUp = true;
    }
}
