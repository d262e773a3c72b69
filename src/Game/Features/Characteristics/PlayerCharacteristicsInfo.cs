/*
 * Carries a stat's type and value, with the source it is stored under.
 */
namespace Quorvane.Game.Features.Characteristics;

/// <summary>One source's contribution to one stat.</summary>
public sealed record PlayerCharacteristicsInfo
{
    [Authored]
    public PlayerCharacteristicsType Type;

    [Authored]
    public float Value;

    [Authored]
    public PlayerCharacteristicsId? Id;

    /// <summary>
    /// Leaves Id null, so KeyOf rejects the copy.
    /// </summary>
    public PlayerCharacteristicsInfo Copy() => new() { Type = Type, Value = Value };
}
