namespace Quorvane.Content.Scenery;

/// <summary>The ground plan of a level: everything that can be stood on. A theme gives it its looks.</summary>
public sealed class Course
{
    /// <summary>The roads between the decks, in the order they are travelled. The route always gains ground along +Z.</summary>
    public List<Way> Ways { get; } = [];

    public List<Deck> Decks { get; } = [];

    /// <summary>The foot of the finish gate, ten metres ahead of where the player wins.</summary>
    public Vector3 Gate { get; set; }

    /// <summary>The box around every surface.</summary>
    public Bounds Bounds =>
        Decks
            .Select(deck => Bounds.Around(deck.Centre, new Vector3(deck.Width, 0, deck.Depth)))
            .Concat(
                Ways.SelectMany(way => way.Path.Select(point => Bounds.Around(point, new Vector3(way.Width, 0, 0))))
            )
            .Aggregate((all, next) => all.Including(next));
}
