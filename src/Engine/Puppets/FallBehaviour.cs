namespace Quorvane.Engine.Puppets;

/// <summary>Keeps a fallen puppet's root under its hips, so that it gets up where it lies.</summary>
public sealed class FallBehaviour : Component
{
    [field: Authored]
    public PuppetBehaviour Balance { get; set; } = null!;

    protected override void OnPhysicsStep()
    {
        if (Balance.State != BalanceState.Unpinned)
            return;

        var (root, hips) = (Balance.Rig.Transform, Balance.Rig.Hips.Transform);
        var position = hips.Position;
        root.Position = position with { Y = MathF.Min(root.Position.Y, position.Y) };
        hips.Position = position;
    }
}
