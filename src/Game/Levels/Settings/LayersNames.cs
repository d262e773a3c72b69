/*
 * Gives the rules named physics layers to compare with an object's layer. Each property reads
 * through Table, which asks Runtime for the State object, whose fields build a LayerInfo from the
 * layer's name. IsEnemy accepts two of them, Character and Ragdoll, so a hit on Armor or Player
 * does not count as an enemy's body.
 */
using Quorvane.Game.Utilities.Collisions;

namespace Quorvane.Game.Levels.Settings;

/// <summary>The physics layers that the rules test and mask with.</summary>
public static class LayersNames
{
    public static LayerInfo Default => Table.Default;
    public static LayerInfo Character => Table.Character;
    public static LayerInfo Ragdoll => Table.Ragdoll;
    public static LayerInfo Ground => Table.Ground;
    public static LayerInfo Trigger => Table.Trigger;
    public static LayerInfo Breakable => Table.Breakable;
    public static LayerInfo NoCollision => Table.NoCollision;
    public static LayerInfo Obstacle => Table.Obstacle;
    public static LayerInfo Armor => Table.Armor;
    public static LayerInfo Player => Table.Player;

    private static State Table => Runtime.Get<State>();

    /// <summary>Whether the layer is one of those that an enemy's body is on.</summary>
    public static bool IsEnemy(int layer) => layer == Character.Layer || layer == Ragdoll.Layer;

    /// <summary>
    /// A new layer takes two edits: a field here, built from the layer's name, and a property above
    /// that forwards to it.
    /// </summary>
    private sealed class State
    {
        public readonly LayerInfo Default = new("Default");
        public readonly LayerInfo Character = new("Character");
        public readonly LayerInfo Ragdoll = new("Ragdoll");
        public readonly LayerInfo Ground = new("Ground");
        public readonly LayerInfo Trigger = new("Trigger");
        public readonly LayerInfo Breakable = new("Breakable");
        public readonly LayerInfo NoCollision = new("NoCollision");
        public readonly LayerInfo Obstacle = new("Obstacle");
        public readonly LayerInfo Armor = new("Armor");
        public readonly LayerInfo Player = new("Player");
    }
}
