/*
 * Kills living enemies on a trigger touch or a collision, after the base class has had its turn to
 * set the hazard off. Flatten asks neither whether the hazard has gone off nor which ways of
 * setting it off are enabled, so a trigger touch goes on flattening enemies afterwards.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Health;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Levels.Settings;

namespace Quorvane.Game.Levels.Obstacles;

/// <summary>Flattens the enemies that it touches.</summary>
public sealed class HammerObstacle : ObstacleBase
{
    public override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        Flatten(other.Object);
    }

    public override void OnContact(Contact contact)
    {
        base.OnContact(contact);
        Flatten(contact.Object);
    }

    private void Flatten(SceneObject other)
    {
        if (!LayersNames.IsEnemy(other.Layer) || CharacterOf(other) is not Enemy { IsAlive: true } enemy)
            return;

        enemy.HealthComponent.Kill(DamageType.Splat, false);
        SfxAudioSystem.Instance.Play(_killEnemySound);
    }
}
