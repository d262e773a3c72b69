namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Destroys its object after some game time.</summary>
public sealed class AutoDestroyObject : Component
{
    [Authored]
    internal float _destroyTime;

    protected override void OnFirstFrame() => Object.Destroy(_destroyTime);
}
