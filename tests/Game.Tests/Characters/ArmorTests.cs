/*
 * Checks the order of two events when one hit finishes a piece of armour: OnArmorDestroy has to
 * come before the OnBreak of its fragments. Both handlers write to one list, so its order is the
 * order of the calls.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Characters;

/// <summary>A piece of armour that breaks into fragments, laid in the first level before it starts.</summary>
public sealed class ArmorTests
{
    [Fact]
    public void A_piece_knocked_off_tells_of_its_loss_before_it_breaks()
    {
        using var game = RealGame.Start();
        game.RunUntil(() =>
            CommonLevelsManager.Instance.CurrentLevel is LevelBase { CurrentState: CommonLevelState.Initialized }
        );
        var piece = SceneObject.Spawn("Plate");
        piece.Layer = LayersNames.Armor.Layer;
        var breakable = piece.AddChild("Shards").Add(new BreakableObject());
        var armour = piece.Add(
            new ArmorComponent
            {
                _armorRigidbody = piece.Add(new Body { Constraints = BodyConstraints.FreezeAll }),
                _collider = piece.Add(new BoxCollider()),
                _breakable = breakable,
            }
        );
        // Comes after the body, collider and breakable are assigned, and before the hit.
        armour.Initialize();
        List<string> heard = [];
        armour.OnArmorDestroy += () => heard.Add("lost");
        breakable.OnBreak += () => heard.Add("broken");

        // No start health is set above, so the test relies on 1 damage being enough to destroy a
        // piece with the default.
        armour.Damage(new ArmorDamageInfo { Damage = 1f, HitPoint = piece.Transform.Position });

        Assert.Equal(["lost", "broken"], heard);
    }
}
