using System.Reflection;
using Quorvane.Game.Core.Audio;

namespace Quorvane.Content.Sounds;

/// <summary>Every sound of the game, for whoever prepares or checks them all.</summary>
public static class SoundLibrary
{
    /// <summary>In the order in which a player first hears them, roughly.</summary>
    public static IEnumerable<AudioSystemUnit> All =>
        from shelf in new[]
        {
            typeof(Music),
            typeof(UiSounds),
            typeof(WeaponSounds),
            typeof(BodySounds),
            typeof(WorldSounds),
        }
        from property in shelf.GetProperties(BindingFlags.Public | BindingFlags.Static)
        select (AudioSystemUnit)property.GetValue(null)!;
}
