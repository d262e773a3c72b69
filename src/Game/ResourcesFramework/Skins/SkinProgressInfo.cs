using System.Text.Json.Serialization;

namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>An amount of one way to unlock a skin: its target, a step towards it, or how far the player has come.</summary>
public record struct SkinProgressInfo(
    [property: JsonConverter(typeof(JsonNumberEnumConverter<SkinGetType>))] SkinGetType Type,
    int Value
);
