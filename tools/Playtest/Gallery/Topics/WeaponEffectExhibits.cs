/*
 * Plays the first level once for each gun and takes pictures at set frames after the first hit and
 * the first kill. Watch hooks a handler to the test player's frames, which notes both moments and
 * snaps, while PlayUntil keeps the play going until the last picture is due.
 */
using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Levels;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>Each gun in the first fight of the game, played by the test player: as it hits, and as its first enemy ends.</summary>
internal sealed class WeaponEffectExhibits : IExhibitTopic
{
    private const int FramesAfterHit = 10;
    private static readonly int[] FramesAfterKill = [0, 15, 45];

    public IEnumerable<Exhibit> Exhibits =>
        Arsenal.Guns.Select(gun =>
            Exhibit.InGame($"weapon-effect-{gun.Name.ToLowerInvariant()}", stage => Watch(stage, gun))
        );

    private static void Watch(Stage stage, WeaponDesign gun)
    {
        stage.Host.PlaceAt(1, gun);
        var player = new TestPlayer(stage.Host);
        var level = player.ReachLevel() ?? throw new InvalidOperationException("The first level was not reached.");
        var (hitAt, killedAt) = ((int?)null, (int?)null);
        player.FramePlayed += () =>
        {
            // Keeps the first frame in which an enemy was touched; once set, ??= no longer looks.
            hitAt ??= level.Characters.Any(IsTouched) ? Time.Frame : null;
            killedAt ??= level.KilledEnemiesCount > 0 ? Time.Frame : null;
            // While no hit is noted the sum is null and equals no frame. A hit in frame 200 is
            // pictured in frame 210.
            if (hitAt + FramesAfterHit == Time.Frame)
                stage.Snap("0-hit");
            // A kill in frame 500 gives 1-end at 500, 2-end at 515 and 3-end at 545.
            foreach (var (moment, frames) in FramesAfterKill.Index())
            {
                if (killedAt + frames == Time.Frame)
                    stage.Snap($"{moment + 1}-end");
            }
        };
        // Ends only past the last picture's frame; before a kill the comparison with null is
        // false.
        player.PlayUntil(level, () => killedAt + FramesAfterKill[^1] < Time.Frame);
    }

    /// <summary>Hurt, or under a stream that is working on it.</summary>
    private static bool IsTouched(CharacterBase character) =>
        character.Team != CharacterTeam.Player
        && (
            character.HealthComponent.CurrentHealth < character.HealthComponent.StartHealth
            || character.MainTransform.Object.GetAll<WeaponIteractComponent>().Exists(part => part.Progress < 1)
        );
}
