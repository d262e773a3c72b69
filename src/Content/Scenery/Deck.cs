namespace Quorvane.Content.Scenery;

/// <summary>A level platform whose sides lie along X and Z. Its centre is on its surface.</summary>
public sealed record Deck(DeckKind Kind, Vector3 Centre, float Width, float Depth);

public enum DeckKind
{
    Start,

    /// <summary>Where a fight takes place. The player stands two metres in from its near edge and leaves by the far one.</summary>
    Arena,

    /// <summary>The top of a pillar, beside the route or rising through an arena.</summary>
    Ledge,
    Finish,
}
