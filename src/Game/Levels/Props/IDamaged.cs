using Quorvane.Game.Characters.Health;

namespace Quorvane.Game.Levels.Props;

/// <summary>Something that takes hits without being a character.</summary>
public interface IDamaged
{
    void Damage(DamageInfo info);

    void Kill();
}
