using Quorvane.Engine.Particles;

namespace Quorvane.Game.Characters.Enemies;

/// <summary>What goes with each colour of enemy.</summary>
public sealed class CharacterColorSettings : Asset
{
    [Authored]
    internal List<CharacterColorInfo> _colorInfos = [];

    /// <summary>The first entry of that colour, or an empty one.</summary>
    public CharacterColorInfo ColorByType(CharacterColorType colorType) =>
        _colorInfos.Find(info => info.Type == colorType);
}

/// <summary>One colour and the paint that it throws at the camera.</summary>
public readonly record struct CharacterColorInfo(CharacterColorType Type, ParticleSystem? CameraSplatParticle);
