namespace Quorvane.Game.Features.Idle;

/// <summary>Card types. Only the money card means something to the controller: it sets the passive income.</summary>
public static class IdleTypes
{
    public const string IdleMoneys = "Moneys";
    public const string Force = "Force";
    public const string Speed = "Speed";
}
