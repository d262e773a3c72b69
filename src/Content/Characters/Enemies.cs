using Quorvane.Content.Characters.Ground;
using Quorvane.Content.Characters.Vehicles;
using Quorvane.Content.Sounds;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Enemies;

namespace Quorvane.Content.Characters;

/// <summary>Every enemy that a level may hold. Each faces +Z; one that walks has its origin at its feet.</summary>
public static class Enemies
{
    /// <summary>Falls to one bullet.</summary>
    public static Template Runner => new EnemyDesign("Runner", CharacterColorType.Red).Template;

    /// <summary>Small, and half as fast again.</summary>
    public static Template Sprinter =>
        new EnemyDesign("Sprinter", CharacterColorType.Orange)
        {
            Size = 0.88f,
            Speed = 3.9f,
            Idle = IdleState.Animation5,
            Dress = Costumes.Headband,
        }.Template;

    /// <summary>Big and slow. It gets up twice.</summary>
    public static Template Brute =>
        new EnemyDesign("Brute", CharacterColorType.Purple)
        {
            Size = 1.4f,
            Health = 30,
            Speed = 1.9f,
            Idle = IdleState.Animation2,
            Dress = Costumes.Mohawk,
        }.Template;

    /// <summary>Its helmet turns shots at the head. A shot at the body knocks it down, once.</summary>
    public static Template Helmeted =>
        new EnemyDesign("Helmeted", CharacterColorType.Green)
        {
            Health = 20,
            Speed = 2.3f,
            Idle = IdleState.Animation3,
            HasHelmet = true,
        }.Template;

    /// <summary>Its shield takes three shots; its head is in the open.</summary>
    public static Template Shielded =>
        new EnemyDesign("Shielded", CharacterColorType.Blue) { Speed = 1.9f, HasShield = true }.Template;

    /// <summary>Never leaves its place: for ledges, and for learning to aim.</summary>
    public static Template Stander =>
        new EnemyDesign("Stander", CharacterColorType.Red) { Speed = 0, Idle = IdleState.Animation1 }.Template;

    /// <summary>
    /// For sword encounters, where the player does not stop: it comes within reach of the blade and strikes quickly.
    /// Its kill is long in slow motion, because the end of that also ends the encounter's own.
    /// </summary>
    public static Template Duellist =>
        new EnemyDesign("Duellist", CharacterColorType.BlueGreen)
        {
            Speed = 2,
            Reach = 1.1f,
            PunchSeconds = 0.2f,
            KillSlowMotionSeconds = 0.8f,
            Dress = Costumes.Headband,
        }.Template;

    /// <summary>Staggers on through four bullets, without whichever limbs they hit; three in the trunk are enough.</summary>
    public static Template Puppet =>
        new EnemyDesign("Puppet", CharacterColorType.Storage)
        {
            Size = 1.1f,
            Health = 40,
            Speed = 1.6f,
            Idle = IdleState.Animation4,
            IsPuppet = true,
        }.Template;

    /// <summary>A giant that only the lent weapon can bring down. Give it 20 m or so to come.</summary>
    public static Template Boss =>
        new EnemyDesign("Boss", CharacterColorType.Red)
        {
            Size = 2.6f,
            Health = 300,
            Speed = 1.6f,
            Reach = 3.8f,
            Idle = IdleState.Animation2,
            KillSlowMotionSeconds = 1.2f,
            KillSound = BodySounds.BossDeath,
            Dress = Costumes.Crown,
        }.Template;

    /// <summary>Flies in from afar to its origin, which belongs 3 to 5 m up, and fires between swerves. Ordinary encounters only.</summary>
    public static Template Helicopter => Assets.Template("Helicopter", HelicopterRig.Build);

    /// <summary>Hovers at its origin, which belongs 2.5 to 4 m up, then swerves and dives at the player.</summary>
    public static Template Kamikaze => Assets.Template("Kamikaze", KamikazeRig.Build);

    /// <summary>Stays put and shells the player. Every live tank fires when one does, so a level holds only one.</summary>
    public static Template Tank => Assets.Template("Tank", TankRig.Build);

    public static IEnumerable<Template> All =>
        [Runner, Sprinter, Brute, Helmeted, Shielded, Stander, Duellist, Puppet, Boss, Helicopter, Kamikaze, Tank];
}
