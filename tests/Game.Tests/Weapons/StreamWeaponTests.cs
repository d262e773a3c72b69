/*
 * Checks that a stream weapon harms only while it is used: an idle water gun leaves a runner in
 * its spray volume unhurt, while the unicorn's beam kills, and cuts once swept through the dead.
 * Both tests begin at the first fight; the beam is then steered by pointer, at the runner's place
 * on the screen.
 */
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Weapons.Streams;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Stream weapons at the first runner of the first level.</summary>
public sealed class StreamWeaponTests
{
    [Fact]
    public void A_water_gun_that_is_not_spraying_leaves_an_enemy_in_its_way_unhurt()
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "WaterGun");
        var gun = (WaterWeapon)level.Player.PlayerWeaponController.CurrentWeapon!;
        var health = runner.HealthComponent.CurrentHealth;

        // Where the spray would be thickest, had the finger gone down.
        runner.MainTransform.Position += gun._sphereCollider.Transform.Position - runner.CenterPoint.Position;
        game.RunFor(0.5f);

        Assert.Equal(health, runner.HealthComponent.CurrentHealth);
    }

    [Fact]
    public void The_unicorns_beam_kills_a_runner_and_cuts_it_when_swept_on_through_the_body()
    {
        using var game = RealGame.Start();
        var (level, runner) = FirstFight.Begin(game, "Unicorn");
        var camera = level.CameraController.CurrentCamera;
        Vector2 OnRunner() => camera.WorldToScreenPoint(runner.CenterPoint.Position).XY();

        game.Pointer.Press(OnRunner());
        // The aim is worked out anew for each move, as the runner keeps moving; the cap of 600
        // ends the loop if the beam fails to kill.
        for (var frame = 0; frame < 600 && runner.IsAlive; frame++)
            game.Pointer.MoveTo(OnRunner());
        Assert.False(runner.IsAlive, "The beam did not kill the runner.");
        // An uncut runner has a slicer too, so only dead ones count as pieces. None may exist
        // before the sweep.
        Assert.DoesNotContain(SceneObject.FindAll<CharacterLocalSlicer>(), piece => piece.IsDead);

        // Frames 0 to 9 aim 250 pixels left of the body, 10 to 19 as far right, and so on, so the
        // beam crosses it 11 times in 120 frames.
        for (var frame = 0; frame < 120; frame++)
            game.Pointer.MoveTo(OnRunner() + new Vector2(frame / 10 % 2 == 0 ? -250f : 250f, 0f));
        game.Pointer.Release();
        game.RunFor(1f);

        Assert.Contains(SceneObject.FindAll<CharacterLocalSlicer>(), piece => piece.IsDead);
    }
}
