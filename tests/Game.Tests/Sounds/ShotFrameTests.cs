/*
 * Fires each gun with the pointer and checks that sound, kick, projectile and, where there is one,
 * flash begin within one frame of each other. The test drives the pointer frame by frame and calls
 * Watch.Look after each move. Watch remembers what was there before the shot and the first frame
 * in which each part appeared. The loop ends when all expected parts are seen or the frame limit
 * is reached.
 */
using Quorvane.Engine.Particles;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Tests.Weapons;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Sounds;

/// <summary>The first shot of each gun at the first runner, by pointer, watched frame by frame.</summary>
public sealed class ShotFrameTests
{
    /// <summary>
    /// Bounds the wait, so a gun that fails to show a part ends in a readable failure and not in an
    /// endless loop.
    /// </summary>
    private const int FramesWatched = 60;

    [Theory]
    [InlineData("Handgun", true)]
    [InlineData("Shotgun", true)]
    [InlineData("GrenadeLauncher", true)]
    [InlineData("Crossbow", false)]
    [InlineData("BallGun", true)]
    [InlineData("Minigun", true)]
    [InlineData("BurgerGun", true)]
    public void A_shot_is_heard_kicks_flashes_and_flies_together(string gun, bool hasFlash)
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, gun);
        var weapon = level.Player.PlayerWeaponController.CurrentWeapon!;
        var point = level.CameraController.CurrentCamera.WorldToScreenPoint(runner.CenterPoint.Position).XY();
        // Created before the first press, because its baselines are taken on construction and must
        // not include the shot.
        var watch = new Watch(weapon);

        // A gun that fires while held keeps the pointer down until the watch ends; the others get
        // a press in frame 1 and a release in frame 2.
        var isHeld = weapon is HoldToFireWeapon;
        // Frames count from 1 because 0 stands for a part not yet seen.
        for (var frame = 1; frame <= FramesWatched && !watch.HasSeenAll(hasFlash); frame++)
        {
            if (frame == 1)
                game.Pointer.Press(point);
            else if (frame == 2 && !isHeld)
                game.Pointer.Release();
            else
                game.Pointer.MoveTo(point);
            watch.Look(frame);
        }
        if (isHeld)
            game.Pointer.Release();

        // A gun launches one frame after its trigger: too short a gap for an eye or an ear to part.
        var seen = watch.Frames(hasFlash);
        Assert.True(seen.All(each => each.Frame > 0), $"{gun} never showed all of: {Describe(seen)}");
        // Sound in frame 3 and projectile in frame 4 pass; a projectile in frame 5 would fail.
        Assert.True(seen.Max(each => each.Frame) - seen.Min(each => each.Frame) <= 1, $"{gun}: {Describe(seen)}");
    }

    private static string Describe(IEnumerable<(string What, int Frame)> seen) =>
        string.Join(", ", seen.Select(each => $"{each.What} in frame {each.Frame}"));

    /// <summary>Notes the first frame in which each part of a shot is there.</summary>
    private sealed class Watch(WeaponBase weapon)
    {
        private readonly int _playsBefore = Plays(weapon._shootSound);
        /// <summary>
        /// Bullets already in flight are remembered as objects, so only one that was not flying
        /// before counts as this shot's.
        /// </summary>
        private readonly HashSet<BulletBase> _flyingBefore = [.. Flying()];
        private int _sound,
            _kick,
            _flash,
            _projectile;

        public bool HasSeenAll(bool hasFlash) =>
            _sound > 0 && _kick > 0 && _projectile > 0 && (_flash > 0 || !hasFlash);

        /// <summary>
        /// The flash is left out for a gun without one, as its 0 would otherwise read as a part
        /// that never showed.
        /// </summary>
        public List<(string What, int Frame)> Frames(bool hasFlash) =>
            [
                ("sound", _sound),
                ("kick", _kick),
                ("projectile", _projectile),
                .. hasFlash ? [("flash", _flash)] : Array.Empty<(string, int)>(),
            ];

        public void Look(int frame)
        {
            Note(ref _sound, frame, Plays(weapon._shootSound) > _playsBefore);
            Note(ref _kick, frame, weapon.Animator.CurrentState().Name == WeaponAnimations.Fire);
            // A weapon without a shot effect yields null here, which "is true" turns into false.
            Note(
                ref _flash,
                frame,
                weapon._shotEffect?.Object.GetAllInChildren<ParticleSystem>().Exists(IsShown) is true
            );
            Note(ref _projectile, frame, Flying().Any(bullet => !_flyingBefore.Contains(bullet)));
        }

        /// <summary>
        /// Both the bullet and its object must be active, so bullets lying idle do not count as
        /// flying.
        /// </summary>
        private static IEnumerable<BulletBase> Flying() =>
            SceneObject.FindAll<BulletBase>().Where(bullet => bullet is { IsActive: true, Object.IsActive: true });

        private static bool IsShown(ParticleSystem system) => system.Object.IsActive && system.IsPlaying;

        /// <summary>
        /// Writes only while the value is still 0, so later frames cannot overwrite the first
        /// sighting.
        /// </summary>
        private static void Note(ref int first, int frame, bool isThere)
        {
            if (first == 0 && isThere)
                first = frame;
        }

        private static int Plays(AudioSystemUnit? unit) =>
            SfxAudioSystem
                .Instance._pool.Sources.Where(source => source.CurrentUnit == unit)
                .Sum(source => source.PlaysCount);
    }
}
