namespace Quorvane.Game.Weapons.Projectiles;

/// <summary>
/// Where the player's projectiles strike. The window host logs it, so that a log shows whether shots land where the
/// player aimed them.
/// </summary>
public static class PlayerShots
{
    public static event Action<ShotImpact>? Struck
    {
        add => Runtime.Get<State>().Struck += value;
        remove => Runtime.Get<State>().Struck -= value;
    }

    internal static void Report(SceneObject target, bool isEnemy, bool hasHurt) =>
        Runtime.Get<State>().Struck?.Invoke(new ShotImpact(target.Name, isEnemy, hasHurt));

    private sealed class State
    {
        public Action<ShotImpact>? Struck;
    }
}

/// <summary>What a projectile struck: an enemy, whom it may have hurt, or something else.</summary>
public readonly record struct ShotImpact(string Target, bool IsOnEnemy, bool HasHurt);
