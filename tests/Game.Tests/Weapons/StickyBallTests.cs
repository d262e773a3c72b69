/*
 * Drops a sticky ball on one target at a time and checks two things: what the ball hangs on after
 * landing, and whether the target is burst by it. Target finds or builds the thing to hit, and
 * Describe turns the ball's parent into a Holder. The level is never started here, so the targets
 * are met as they wait.
 */
using Quorvane.Content.Weapons.Guns;
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using static Quorvane.Game.Tests.Levels.CanyonRun;

namespace Quorvane.Game.Tests.Weapons;

/// <summary>Sticky balls dropped onto what waits at the canyon's lookout, before the first tap.</summary>
public sealed class StickyBallTests
{
    /// <summary>
    /// Seconds given to the ball, after it has landed, to burst its victim.
    /// </summary>
    private const float Burst = 1.5f;

    public enum Holder
    {
        Bone,
        Model,
        HitObject,
        Nothing,
        /// <summary>
        /// A parent that fits no other case; no row expects it, so it fails the test.
        /// </summary>
        Elsewhere,
    }

    /// <param name="target">An enemy of the level by name; "Bare" is a runner whose bones have gone, "Crate" a prop.</param>
    [Theory]
    [InlineData("Runner", Holder.Bone, true)]
    [InlineData("Bare", Holder.Nothing, true)]
    [InlineData("Helicopter", Holder.Nothing, true)]
    [InlineData("Tank", Holder.Model, false)]
    [InlineData("Crate", Holder.Nothing, false)]
    public void Only_a_body_is_burst_by_a_ball_and_only_a_bone_or_a_model_holds_one(
        string target,
        Holder holder,
        bool isBurst
    )
    {
        using var run = At(0);
        var (hit, character) = Target(target);
        // Thirty centimetres over the top of the bounds: a centre at 1 m with a half-height of 0.9
        // m gives 2.2 m.
        var top = hit.Bounds.Centre + Vectors.Up * (hit.Bounds.Extents.Y + 0.3f);

        var ball = LevelPool.Take(BallTemplate, top, Rotations.Look(Vectors.Down));
        ball.Launch(CharacterTeam.Player, isCasting: true);
        run.Game.Step(2);
        // Read two frames in, before the burst, which may take the ball off its holder.
        var heldBy = ball.Transform.Parent;
        run.Game.RunFor(Burst);

        Assert.Equal(holder, Describe(heldBy, hit, character));
        // The crate has no character, and null does not match the pattern, so it counts as not
        // burst.
        Assert.Equal(isBurst, character is { IsAlive: false });
        if (isBurst)
            Assert.Equal(DamageType.Splat, character!.HealthComponent.LastDamageInfo.DamageType);
        if (holder == Holder.Nothing && isBurst)
            Assert.False(ball.Object.IsActive, $"The ball hangs at {ball.Transform.Position}, beside the dead.");
    }

    private static Holder Describe(Transform? parent, Collider hit, CharacterBase? character)
    {
        if (
            character is HumanoidBase { RagdollController: { } ragdoll }
            && ragdoll._parts.Exists(part => part.Rigidbody.Transform == parent)
        )
            return Holder.Bone;
        // The child count is checked first, because a target without children has no first child
        // to compare with.
        if (hit.Transform.ChildCount > 0 && parent == hit.Transform.GetChild(0))
            return Holder.Model;
        if (parent == hit.Transform)
            return Holder.HitObject;

        return parent == Level.SpawnObjectsRoot ? Holder.Nothing : Holder.Elsewhere;
    }

    private static BulletBase BallTemplate =>
        BallGun.Design.Template.Root.GetInChildren<BallWeapon>(includeInactive: true)!._bulletTemplate;

    private static (Collider Hit, CharacterBase? Character) Target(string name)
    {
        if (name == "Crate")
        {
            var crate = SceneObject.Spawn("Crate");
            crate.Layer = LayersNames.Default.Layer;
            crate.Transform.Position = Hero.CenterPoint.Position + Hero.CenterPoint.Forward * 4;
            // Gives the crate a first child, so that a ball wrongly hung on it would be told apart
            // as Model.
            crate.AddChild("Lid");
            return (crate.Add(new BoxCollider { Size = Vector3.One }), null);
        }

        var character = Level.Characters.First(each => each.Name == (name == "Bare" ? "Runner" : name));
        // The bare runner is the ordinary one with its ragdoll parts cleared, which also leaves
        // Describe no bone to match.
        if (name == "Bare")
            ((HumanoidBase)character).RagdollController!._parts.Clear();
        return (character.MainCollider!, character);
    }
}
