using Quorvane.Content.Weapons;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Weapons.Melee;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>
/// The sword on the first enemy of the game, swung as it comes close. No level deals the sword out yet, so it is put in
/// the player's hand in place of the gun.
/// </summary>
internal sealed class SwordExhibits : IExhibitTopic
{
    private const float Reach = 4f;
    private const int FramesPerStroke = 12;
    private static readonly int[] FramesToPicture = [6, 18, 40];

    public IEnumerable<Exhibit> Exhibits => [Exhibit.InGame("weapon-effect-sword", Swing)];

    private static void Swing(Stage stage)
    {
        stage.Host.PlaceAt(1, Arsenal.Guns[0]);
        var player = new TestPlayer(stage.Host) { IsIdle = true };
        var level = player.ReachLevel() ?? throw new InvalidOperationException("The first level was not reached.");
        var eye = level.CameraController.CurrentCamera.Transform;
        var runner = level.Characters.First(character => character != level.Player);
        player.PlayUntil(level, () => Vector3.Distance(runner.CenterPoint.Position, eye.Position) < Reach);

        var gun = level.Player.PlayerWeaponController.CurrentWeapon!;
        var sword = Sword.Design.Template.Copy(gun.Transform.Parent).Require<SwordWeapon>();
        gun.Object.SetActive(false);
        sword.CharacterOwner = level.Player;
        sword.Initialize();
        sword.StartDragging();

        var pointer = new ScriptedPointer(stage.Host);
        for (var frame = 0; frame <= FramesToPicture[^1]; frame++)
        {
            var share = frame / FramesPerStroke % 2 == 0 ? 0.2f : 0.8f;
            pointer.MoveTo(VirtualScreen.Size * new Vector2(share, 0.5f));
            if (Array.IndexOf(FramesToPicture, frame) is var moment and >= 0)
                stage.Snap($"{moment}");
        }
    }
}
