namespace Quorvane.Engine.Puppets;

/// <summary>Whether a puppet is on its feet.</summary>
public enum BalanceState
{
    Puppet = 0,
    Unpinned = 1,
    GetUp = 2,
}
