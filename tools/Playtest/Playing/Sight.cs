using Quorvane.Engine.Graphics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Encounters;
using Quorvane.Game.Levels.Obstacles;

namespace Quorvane.Playtest.Playing;

/// <summary>What a player sees of a level: which enemy is the most pressing, and where it is on the screen.</summary>
internal sealed class Sight(LevelBase level)
{
    /// <summary>
    /// An enemy that is down, burning, or frozen solid is no threat for a while: it counts as this many metres further off.
    /// </summary>
    private const float DownedAllowance = 8;

    /// <summary>The present target is kept until another is this many metres nearer.</summary>
    private const float Loyalty = 2;

    /// <summary>An enemy this close to an explosive goes up with it.</summary>
    private const float SureBlast = 2.2f;

    private const float BarrelMiddle = 0.5f;

    private Camera Camera => level.CameraController.CurrentCamera;

    /// <summary>The enemies of the fight that the player has reached.</summary>
    private IEnumerable<CharacterBase> Foes =>
        level
            .AttackTriggers.Where(trigger => !trigger.TriggerCollider.Enabled)
            .SelectMany(trigger => trigger.Enemies)
            .Where(enemy => enemy.Exists() && enemy.IsAlive);

    /// <summary>Whether a duel that the player has reached still has an enemy or a prop to cut.</summary>
    public bool HasSomethingToCut =>
        level
            .AttackTriggers.OfType<SwordAttackTrigger>()
            .Where(duel => !duel.TriggerCollider.Enabled)
            .Any(duel =>
                duel.Enemies.Any(enemy => enemy.Exists() && enemy.IsAlive)
                || duel._sliceObjects.Any(prop => prop.Exists() && prop.Object.IsActive && !prop.IsSliced)
            );

    /// <summary>Where on the screen an explosive stands that would take the target with it, if one does.</summary>
    public Vector2? HazardBeside(CharacterBase target)
    {
        var middle = MiddleOf(target);
        foreach (var explosive in level.Object.GetAllInChildren<ExplodeObject>())
        {
            var centre = explosive.Transform.Position + Vectors.Up * BarrelMiddle;
            var point = Camera.WorldToScreenPoint(centre);
            if (
                !explosive.IsActive
                && Vector3.Distance(centre, middle) < SureBlast
                && point.Z > 0
                && VirtualScreen.Area.Contains(point.XY())
            )
                return point.XY();
        }
        return null;
    }

    public CharacterBase? ChooseTarget(CharacterBase? present) =>
        Foes.Where(foe => ScreenPointOf(foe) is not null).MinBy(foe => Respite(foe) - (foe == present ? Loyalty : 0));

    public Vector2? ScreenPointOf(CharacterBase enemy)
    {
        var point = Camera.WorldToScreenPoint(MiddleOf(enemy));
        return point.Z > 0 && VirtualScreen.Area.Contains(point.XY()) ? point.XY() : null;
    }

    private static bool IsDown(CharacterBase enemy) => enemy is HumanoidBase { RagdollController.IsRagdoll: true };

    private static Vector3 MiddleOf(CharacterBase enemy) =>
        IsDown(enemy) && enemy.HipsRigidbody is { } hips ? hips.Position : enemy.CenterPoint.Position;

    private float Respite(CharacterBase enemy) =>
        Vector3.Distance(MiddleOf(enemy), Camera.Transform.Position)
        + (IsDown(enemy) || enemy.IsBurning || IsDone(enemy) ? DownedAllowance : 0);

    /// <summary>Whether a stream has finished its work on the enemy, which only waits to shatter or pop.</summary>
    private static bool IsDone(CharacterBase enemy) =>
        enemy is Enemy { _weaponIteractComponents: var exposures }
        && exposures.Exists(exposure => exposure.Exists() && !exposure.Enabled);
}
