namespace Quorvane.Game.Features.Examples;

/// <summary>Marks a scene that tries the rate prompt.</summary>
public sealed class RateExampleController : Component;
