/*
 * Feeds frame time to the SheepnessComponent of the character under the stream, and smashes armour
 * on contact. Initialize subscribes to the level's kill event and collects the characters'
 * components. Each kill then shortens the timers of that collected list through HastenOthers,
 * until Dispose unsubscribes.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Exposure;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Weapons.Streams;

/// <summary>Turns enemies into sheep, each a little sooner than the last.</summary>
public sealed class SheepWeapon : PushingWeapon
{
    /// <summary>Seconds that every kill takes off the time that the other enemies hold out.</summary>
    [Authored]
    internal float _timeDicrease;

    /// <summary>
    /// Filled once in Initialize, so a character that joins the level later is not hastened.
    /// </summary>
    private List<SheepnessComponent> _enemySheepnessComponents = [];
    /// <summary>
    /// Kept so that Dispose unsubscribes from the same level, even if LevelBase.Current has
    /// changed.
    /// </summary>
    private LevelBase? _level;

    protected override LoopImpactInfo ShootingFeedBack => Haptics.UnicornShootingFeedBack;

    public override void Initialize()
    {
        base.Initialize();
        _level = LevelBase.Current;
        _level.OnEnemyKilled += HastenOthers;
        _enemySheepnessComponents =
        [
            .. _level
                .Characters.Select(character => character.MainTransform.Get<SheepnessComponent>())
                .OfType<SheepnessComponent>(),
        ];
    }

    public override void Dispose()
    {
        base.Dispose();
        _level?.OnEnemyKilled -= HastenOthers;
    }

    protected override void Spray(RayHit hit)
    {
        // Unlike Expose, this looks only on the struck object, not on its parents.
        if (hit.Collider.Holder.Layer == LayersNames.Character.Layer)
            hit.Collider.Holder.Get<SheepnessComponent>()?.Damage(Time.Delta);
        else if (hit.Collider.Holder.Layer == LayersNames.Armor.Layer)
            Smashing.Smash(hit.Collider.Holder);
    }

    private void HastenOthers(CharacterBase killed)
    {
        foreach (var sheepness in _enemySheepnessComponents)
            sheepness.DicreaseTimer(_timeDicrease);
    }
}
