/*
 * Disposes of a weapon in the middle of its use and checks that its feedback ends with it. For the
 * ball gun, a counting vibrator is put into the device before the game starts, and its tally is
 * compared across half a second after the disposal. For the sword, the audio pool is searched for
 * a source that still plays its sound.
 */
using Quorvane.Content.Weapons;
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Weapons that are put away while the pointer is still down.</summary>
public sealed class PutAwayTests
{
    [Fact]
    public void A_ball_gun_put_away_with_the_pointer_down_stops_buzzing()
    {
        var vibrator = new CountingVibrator();
        using var game = RealGame.Start(prepare: () =>
        {
            Device.Current.OperatingSystem = "Android OS 10 / API-29 (QP1A)";
            Device.Current.Vibrator = vibrator;
        });
        var (level, _) = FirstFight.Begin(game, "BallGun");
        var weapon = level.Player.PlayerWeaponController.CurrentWeapon!;
        // At the sky, so that no ball sticks in anyone and sets off a buzz of its own.
        game.Pointer.Press(VirtualScreen.Size * new Vector2(0.5f, 0.8f));
        game.RunFor(0.5f);
        // Without a buzz up to here, an unchanged count afterwards would prove nothing.
        Assert.True(weapon.IsShooting && vibrator.Buzzes > 0);
        weapon.Dispose();
        // Read after the disposal, so that only buzzes from later frames would fail the test.
        var buzzes = vibrator.Buzzes;
        game.RunFor(0.5f);

        Assert.Equal(buzzes, vibrator.Buzzes);
        game.Pointer.Release();
    }

    [Fact]
    public void A_sword_put_away_mid_swing_falls_silent()
    {
        using var game = RealGame.Start();
        var (level, _) = FirstFight.Begin(game, "Handgun");
        var hand = level.Player.PlayerWeaponController.CurrentWeapon!.Transform.Parent;
        var sword = Sword.Design.Template.Copy(hand).Require<SwordWeapon>();
        // The owner is set before Initialize, as in the other tests that draw a sword by hand.
        sword.CharacterOwner = level.Player;
        sword.Initialize();

        sword.StartDragging();
        game.Step(2);
        Assert.True(IsPlaying(sword._movingSound!));
        sword.Dispose();
        game.Step();

        Assert.False(IsPlaying(sword._movingSound!));
    }

    /// <summary>
    /// A source that is already stopping counts as silent, so a fade-out passes.
    /// </summary>
    private static bool IsPlaying(AudioSystemUnit sound) =>
        SfxAudioSystem.Instance._pool.Sources.Any(source =>
            source is { IsPlaying: true, IsStopping: false } && source.CurrentUnit == sound
        );

    private sealed class CountingVibrator : IVibrator
    {
        public int Buzzes { get; private set; }

        public void Vibrate() { }

        /// <summary>
        /// Left uncounted, so that single knocks do not blur the tally of repeating buzzes.
        /// </summary>
        public void OneShot(long milliseconds, int? amplitude) { }

        /// <summary>What the repeating kinds of buzz come as; a single knock is a one-shot.</summary>
        public void Waveform(long[] timings, int[]? amplitudes, int repeat) => Buzzes++;
    }
}
