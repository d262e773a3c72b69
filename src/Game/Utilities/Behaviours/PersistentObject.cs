namespace Quorvane.Game.Utilities.Behaviours;

/// <summary>Lets its object outlive its scene.</summary>
public sealed class PersistentObject : Component
{
    protected override void OnCreated() => Object.KeepAcrossScenes();
}
