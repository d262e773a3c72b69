namespace Quorvane.Content.Screens.Kit;

/// <summary>What a plate's colour says: green for go, gold for money, blue for video.</summary>
public sealed record Tone(string Name, Color Light, Color Face, Color Lip)
{
    public static Tone Go { get; } = Of(nameof(Go), 0x8CF04F, 0x43C932, 0x238A2B);
    public static Tone Money { get; } = Of(nameof(Money), 0xFFE158, 0xFFB01F, 0xCC7010);
    public static Tone Video { get; } = Of(nameof(Video), 0x5CCBFF, 0x2492F5, 0x175BC0);
    public static Tone Danger { get; } = Of(nameof(Danger), 0xFF7F7F, 0xF5424F, 0xB0233F);
    public static Tone Premium { get; } = Of(nameof(Premium), 0xDD85FF, 0xAE4BF2, 0x722BB8);

    /// <summary>For buttons of second rank and for cells.</summary>
    public static Tone Plain { get; } = Of(nameof(Plain), 0x9AA6F0, 0x7581DB, 0x4A52A6);
    public static Tone Locked { get; } = Of(nameof(Locked), 0xAEB4C8, 0x8D93AB, 0x5F647F);
    public static Tone Panel { get; } = Of(nameof(Panel), 0x535FD0, 0x3F47AD, 0x2B3080);

    /// <summary>A light ground for running text and for pictures.</summary>
    public static Tone Paper { get; } = Of(nameof(Paper), 0xFFFFFF, 0xE9EFFF, 0xAEBBE6);

    private static Tone Of(string name, uint light, uint face, uint lip) =>
        new(name, Color.Hex(light), Color.Hex(face), Color.Hex(lip));
}
