namespace Quorvane.Playtest.Playing;

/// <summary>How quick and how steady a player is.</summary>
/// <param name="Reaction">Seconds from seeing a new target to moving for it.</param>
/// <param name="TapInterval">The shortest time from one click to the next, in seconds.</param>
/// <param name="Scatter">The standard deviation of the aim, in units of the virtual screen.</param>
internal sealed record Skill(float Reaction, float TapInterval, float Scatter)
{
    public static Skill Practised { get; } = new(Reaction: 0.22f, TapInterval: 0.27f, Scatter: 13);
    public static Skill Beginner { get; } = new(Reaction: 0.7f, TapInterval: 0.7f, Scatter: 38);
}
