using Quorvane.Content.Characters;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Puppets;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Characters.Puppets;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Weapons;
using Quorvane.Game.Weapons.Guns;
using Quorvane.Game.Weapons.Projectiles;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Characters;

/// <summary>
/// Every part of every kind of enemy, shot with a new player's handgun as in a fight: the bullet's cast meets the part,
/// its relay leads to the character, and the health takes the hit. Each kind is placed in the air beside the first
/// level, started as its encounter starts it. For the shot the enemy's other colliders are off, so that the bullet
/// meets the part of the row and no other.
/// </summary>
public sealed class HitZoneTests
{
    /// <summary>What a hit on the part does, beyond the health that it takes.</summary>
    public enum Taken
    {
        /// <summary>The whole damage; the body goes limp, and the named bone takes the push.</summary>
        Falls,

        /// <summary>The whole damage, on the named body; a machine has no ragdoll to throw.</summary>
        Machine,

        /// <summary>The piece takes the shot's armour damage, and the wearer nothing.</summary>
        Armour,

        /// <summary>The whole damage, and the puppet's limb is blown off.</summary>
        Limb,

        /// <summary>The whole damage; the puppet's head is blown off, and it panics.</summary>
        Head,

        /// <summary>The whole damage, and the trunk counts its own hits down; the last one kills.</summary>
        Trunk,
    }

    private static readonly string[] Bones =
    [
        "Hips",
        "Chest",
        "Head",
        "LeftUpperArm",
        "LeftForearm",
        "RightUpperArm",
        "RightForearm",
        "LeftThigh",
        "LeftShin",
        "RightThigh",
        "RightShin",
    ];

    private static readonly string[] GroundKinds =
    [
        "Runner",
        "Sprinter",
        "Brute",
        "Helmeted",
        "Shielded",
        "Stander",
        "Duellist",
        "Boss",
    ];

    /// <summary>Kind, part shot, what the shot is aimed at, the body that the hit must name, and what it does.</summary>
    /// <remarks>
    /// "Root" is what walks, with the capsule that a standing humanoid is hit on; a hit there names the bone nearest to it.
    /// A bone of a ground enemy can be hit only while the body lies, so it is knocked over before its shot.
    /// </remarks>
    public static TheoryData<string, string, string, string?, Taken> Zones
    {
        get
        {
            var rows = new TheoryData<string, string, string, string?, Taken>();
            foreach (var kind in GroundKinds)
            {
                foreach (var bone in Bones)
                    rows.Add(kind, bone, bone, bone, Taken.Falls);
                foreach (var (aim, bone) in CapsuleAims)
                    rows.Add(kind, "Root", aim, bone, Taken.Falls);
            }

            rows.Add("Helmeted", "Helmet", "Helmet", null, Taken.Armour);
            rows.Add("Shielded", "Shield", "Shield", null, Taken.Armour);

            rows.Add("Puppet", "Hips", "Hips", "Hips", Taken.Trunk);
            rows.Add("Puppet", "Chest", "Chest", "Chest", Taken.Trunk);
            rows.Add("Puppet", "Head", "Head", "Head", Taken.Head);
            foreach (var limb in Bones[3..])
                rows.Add("Puppet", limb, limb, limb, Taken.Limb);
            rows.Add("Puppet", "Root", "Chest", "Chest", Taken.Trunk);
            rows.Add("Puppet", "Root", "Head", "Head", Taken.Head);
            rows.Add("Puppet", "Root", "LeftShin", "LeftShin", Taken.Limb);

            rows.Add("Helicopter", "Root", "Root", "Root", Taken.Machine);
            rows.Add("Kamikaze", "Root", "Root", "Root", Taken.Machine);
            foreach (var part in (string[])["Root", "Hull", "LeftTrack", "RightTrack", "Turret"])
                rows.Add("Tank", part, part, part, Taken.Machine);
            return rows;
        }
    }

    public static TheoryData<string> Kinds => [.. AllKinds];

    private static string[] AllKinds => [.. GroundKinds, "Puppet", "Helicopter", "Kamikaze", "Tank"];

    /// <summary>
    /// Where on a standing humanoid's capsule a shot lands, by the bone before which it lands. Before the trunk an arm
    /// may be nearer, as the pose has it, so the trunk is shot at through the fallen body.
    /// </summary>
    private static (string Aim, string Bone)[] CapsuleAims =>
        [("Head", "Head"), ("LeftShin", "LeftShin"), ("RightShin", "RightShin")];

    [Theory]
    [MemberData(nameof(Zones))]
    public void A_shot_at_a_part_does_what_its_kind_sets_for_that_part(
        string kind,
        string part,
        string aimAt,
        string? named,
        Taken taken
    )
    {
        using var game = RealGame.Start();
        var bullet = HandgunBullet(game);
        var (enemy, kills) = Place(game, kind);
        var target = Part(enemy, part);
        var aim = Part(enemy, aimAt);
        if (part != "Root" && taken == Taken.Falls)
            KnockOver(game, enemy);

        var startHealth = enemy.HealthComponent.CurrentHealth;
        var armour = target.Get<ArmorComponent>();
        var armourHealth = armour?.Health ?? 0;
        var watched = named is null ? null : Part(enemy, named).Require<Body>();
        var before = Momentum(enemy);

        var direction = ShootAt(game, bullet, enemy, target, aim);

        var (damage, armourDamage) = (bullet._damageInfo.Damage, bullet._armorDamageInfo.Damage);
        if (taken == Taken.Armour)
        {
            Assert.Equal(startHealth, enemy.HealthComponent.CurrentHealth);
            Assert.Null(enemy.HealthComponent.LastDamageInfo.HitRigidbody);
            Assert.Equal(armourHealth - armourDamage, armour!.Health);
            Assert.NotEqual(RagdollState.Fall, ((Enemy)enemy).RagdollController!.State);
        }
        else
        {
            Assert.Equal(startHealth - damage, enemy.HealthComponent.CurrentHealth);
            Assert.Same(watched, enemy.HealthComponent.LastDamageInfo.HitRigidbody);
            Assert.Same(enemy, target.Require<CollisionEntity>().Character);
            Assert.Equal(CharacterTeam.Enemy, enemy.Team);
        }

        var push = Vector3.Dot(Momentum(enemy) - before, direction);
        AssertReaction(enemy, target, taken, watched, push, Push(bullet));
        AssertShotsToEnd(game, bullet, enemy, target, aim, taken, kills);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_part_of_a_kind_that_a_shot_can_meet_has_a_row(string kind)
    {
        using var game = RealGame.Start();
        var layers = HandgunBullet(game)._hitLayers;
        var (enemy, _) = Place(game, kind);

        var met = enemy
            .Object.GetAllInChildren<Collider>(includeInactive: true)
            .Where(collider => !collider.IsTrigger && layers.Contains(collider.Holder.Layer))
            .Select(collider => NameOf(collider.Holder))
            .Distinct()
            .Order();
        var rows = Zones
            .Select(row => ((string)row[0], (string)row[1]))
            .Where(row => row.Item1 == kind)
            .Select(row => row.Item2)
            .Distinct()
            .Order();

        Assert.Equal(rows, met);
        Assert.Equal(AllKinds.Order(), Enemies.All.Select(template => template.Name).Order());
    }

    private static BulletBase HandgunBullet(RealGame game)
    {
        game.RunUntil(() =>
            CommonLevelsManager.Instance.CurrentLevel is LevelBase { CurrentState: CommonLevelState.Initialized }
        );
        return ((HandgunScript)LevelBase.Current.Player.PlayerWeaponController.CurrentWeapon!)._bulletTemplate;
    }

    /// <summary>High above the first level, away from its player and its scenery, and started as an encounter starts it.</summary>
    /// <summary>Every collider of the enemy as placed, its armour too, wherever a piece may be later.</summary>
    private static List<Collider> _colliders = [];

    private static (CharacterBase Enemy, Func<int> Kills) Place(RealGame game, string kind)
    {
        var level = LevelBase.Current;
        var template = Enemies.All.Single(template => template.Name == kind);
        var player = level.Player.MainTransform;
        var at = player.Position + player.Forward * 30 + Vectors.Up * 40;
        var top = template.Root.Copy(at, Rotations.Look((player.Position - at) with { Y = 0 }), level.Transform);
        var enemy = top.Require<CharacterBase>();
        enemy.Initialize();
        var kills = 0;
        enemy.OnKilled += _ => kills++;

        enemy.StartMatch();
        enemy.IsAttacked = true;
        if (enemy is HumanoidBase humanoid)
        {
            humanoid.IsCharacterVisibleByCamera = true;
            humanoid.AnimatorControllerBase?.StartAttack();
            humanoid.RagdollController?.SwitchableActive(true);
        }

        // What waits a frame after the start has done so, as it has by the time that the player can aim.
        game.Step(3);
        _colliders = enemy.Object.GetAllInChildren<Collider>(includeInactive: true);
        return (enemy, () => kills);
    }

    /// <summary>A part by its object's name; an armour piece by its kind.</summary>
    private static SceneObject Part(CharacterBase enemy, string name)
    {
        if (Enum.TryParse<ArmorType>(name, out var type))
            return enemy.GetAllInChildren<ArmorComponent>().Single(piece => piece.Type == type).Object;

        var found = enemy.Transform.FindBelow(name)?.Object;
        Assert.True(found is not null, $"{enemy.Name} has no {name}.");
        return found;
    }

    private static string NameOf(SceneObject holder) =>
        holder.Get<ArmorComponent>() is { } piece ? piece.Type.ToString() : holder.Name;

    /// <summary>As another enemy's flying body knocks it over, so that its bones can be hit.</summary>
    private static void KnockOver(RealGame game, CharacterBase enemy)
    {
        ((Enemy)enemy).RagdollController!.HitRagdoll();
        game.Step();
    }

    private static int PushFrames => GameManager.Instance.GetConfig<RagdollSettings>().ForceIterationCount + 3;

    /// <summary>Fires one bullet from just before <paramref name="aim"/>, in which the enemy's collider is only that of <paramref name="part"/>.</summary>
    private static Vector3 ShootAt(
        RealGame game,
        BulletBase template,
        CharacterBase enemy,
        SceneObject part,
        SceneObject aim
    )
    {
        var forward = enemy.MainTransform.Forward;
        var box = part.Require<Collider>().Bounds;
        var from = aim.Require<Collider>().Bounds.Centre + forward * (MathF.Max(box.Extents.X, box.Extents.Z) + 0.45f);
        var others = _colliders
            .Where(collider => collider.Exists() && collider.Enabled && !collider.IsTrigger && collider.Holder != part)
            .ToList();
        others.ForEach(collider => collider.Enabled = false);

        List<ShotImpact> struck = [];
        PlayerShots.Struck += struck.Add;
        var shot = LevelPool.Take(template, from, Rotations.Look(-forward));
        shot.Launch(CharacterTeam.Player, isCasting: true);
        PlayerShots.Struck -= struck.Add;
        others.ForEach(collider => collider.Enabled = true);

        var isPiece = part.Get<ArmorComponent>() is not null;
        Assert.True(
            struck is [var impact]
                && impact.IsOnEnemy != isPiece
                && impact.Target == (isPiece ? part : enemy.Object).Name,
            $"The shot from {from} at {part.Name} of {enemy.Name} struck {string.Join(", ", struck)}."
        );
        game.Step(PushFrames);
        return -forward;
    }

    private static void AssertReaction(
        CharacterBase enemy,
        SceneObject part,
        Taken taken,
        Body? named,
        float push,
        float pushed
    )
    {
        var bone = named?.Object ?? part;
        switch (taken)
        {
            case Taken.Falls:
                var ragdoll = ((Enemy)enemy).RagdollController!;
                Assert.True(ragdoll.IsRagdoll, "The body did not go limp.");
                if (enemy.IsAlive)
                    Assert.Equal(RagdollState.Fall, ragdoll.State);
                Assert.True(
                    MathF.Abs(push - pushed) < 0.25f * pushed,
                    $"Through {named!.Name} the body took {push:0} N s along the shot, not {pushed:0}."
                );
                break;
            case Taken.Machine:
                Assert.Null((enemy as HumanoidBase)?.RagdollController);
                break;
            case Taken.Armour:
                Assert.True(part.Transform.IsUnder(enemy.Transform), "The piece came off at its first hit.");
                break;
            case Taken.Limb:
                Assert.True(enemy.IsAlive);
                Assert.False(bone.Require<CollisionEntity>().Enabled, "The limb is still on.");
                Assert.False(bone.Transform.IsUnder(enemy.Transform), "The limb was not blown off.");
                Assert.True(((Enemy)enemy).IsPunchPlayer, "A puppet without a limb panics.");
                break;
            case Taken.Head:
                Assert.True(enemy.IsAlive);
                Assert.False(bone.Require<CollisionEntity>().Enabled, "The head is still on.");
                Assert.False(((Enemy)enemy).IsPunchPlayer, "A puppet without its head does not panic.");
                break;
            case Taken.Trunk:
                var trunk = PuppetGroup(enemy, MuscleGroup.Spine);
                Assert.Contains(bone.Require<CollisionEntity>(), trunk.Muscles);
                Assert.Equal(TrunkHealth() - 1, trunk.Health);
                Assert.True(bone.Require<CollisionEntity>().Enabled);
                Assert.True(((Enemy)enemy).IsPunchPlayer, "A puppet hit in the trunk panics.");
                break;
        }
    }

    /// <summary>Shoots on until the row's end: the enemy's death, or for armour the piece knocked off.</summary>
    private static void AssertShotsToEnd(
        RealGame game,
        BulletBase bullet,
        CharacterBase enemy,
        SceneObject part,
        SceneObject aim,
        Taken taken,
        Func<int> kills
    )
    {
        // A puppet shot on its capsule again names the bone nearest to where its sagging limbs hang by then.
        if (taken is Taken.Limb or Taken.Head || (taken == Taken.Trunk && part.Name == "Root"))
            return;

        var health = enemy.HealthComponent.StartHealth;
        var perShot = taken == Taken.Armour ? bullet._armorDamageInfo.Damage : bullet._damageInfo.Damage;
        var stands =
            taken == Taken.Armour ? (() => part.Transform.IsUnder(enemy.Transform)) : (Func<bool>)(() => enemy.IsAlive);
        var expected = taken switch
        {
            Taken.Armour => (int)MathF.Ceiling(part.Require<ArmorComponent>()._startHealth / perShot),
            Taken.Trunk => Math.Min(TrunkHealth(), (int)MathF.Ceiling(health / perShot)),
            _ => (int)MathF.Ceiling(health / perShot),
        };

        // A fallen body has its capsule upright over it, so the shots after the first go at the capsule's middle.
        var aimAfter = part.Name == "Root" && enemy is HumanoidBase { RagdollController: not null } ? part : aim;
        var shots = 1;
        while (stands() && shots < expected + 2)
        {
            ShootAt(game, bullet, enemy, part, aimAfter);
            shots++;
        }

        Assert.False(stands(), $"{part.Name} of {enemy.Name} still stands after {shots} shots.");
        Assert.Equal(expected, shots);
        if (taken == Taken.Armour)
        {
            Assert.Equal(enemy.HealthComponent.StartHealth, enemy.HealthComponent.CurrentHealth);
            Assert.True(enemy.IsAlive);
            return;
        }

        Assert.Equal(1, kills());
        AssertDeadAsItsKindDies(enemy);
    }

    private static void AssertDeadAsItsKindDies(CharacterBase enemy)
    {
        switch (enemy)
        {
            case Enemy { RagdollController: { } ragdoll } ground:
                Assert.True(ragdoll.IsRagdoll);
                Assert.True(ground.SliceController!.CanSlice, "The dead body cannot be cut.");
                break;
            case Enemy puppet:
                Assert.Equal(PuppetState.Dead, puppet.GetInChildren<PuppetController>()!.PuppetState);
                break;
            case KamikazeFlyEnemy kamikaze:
                Assert.False(kamikaze.MainTransform.Object.IsActive, "The kamikaze did not burst.");
                break;
            case FlyEnemy flyer:
                Assert.False(flyer.HipsRigidbody!.IsKinematic);
                Assert.Equal(BodyConstraints.None, flyer.HipsRigidbody.Constraints);
                break;
            case Tank tank:
                foreach (var part in (string[])["Hull", "LeftTrack", "RightTrack", "Turret"])
                    Assert.False(Part(tank, part).Require<Body>().IsKinematic, $"The {part} stays on.");
                break;
        }
    }

    /// <summary>Of the bones together; their joints and the pull downwards do not change it along a level shot.</summary>
    private static Vector3 Momentum(CharacterBase enemy) =>
        (enemy as HumanoidBase)?.RagdollController?._parts.Aggregate(
            Vector3.Zero,
            (sum, part) => sum + part.Rigidbody.Mass * part.Rigidbody.Velocity
        ) ?? Vector3.Zero;

    /// <summary>What a shot's staged pushes add up to along its flight, by the game's own settings.</summary>
    private static float Push(BulletBase bullet)
    {
        var settings = GameManager.Instance.GetConfig<RagdollSettings>();
        var share = Enumerable
            .Range(1, settings.ForceIterationCount)
            .Sum(step => settings.ForceCurve.Evaluate((float)step / settings.ForceIterationCount));
        return share * bullet._damageInfo.Force * (1 + bullet._damageInfo.AdditionalDirection.Z);
    }

    private static RagdollMuscleGroup PuppetGroup(CharacterBase enemy, MuscleGroup group) =>
        enemy.GetInChildren<PuppetController>()!._ragdollMuscleGroups.Single(each => each.Group == group);

    /// <summary>As the content authors it, before any hit.</summary>
    private static int TrunkHealth() =>
        Enemies
            .Puppet.Root.GetInChildren<PuppetController>(includeInactive: true)!
            ._ragdollMuscleGroups.Single(each => each.Group == MuscleGroup.Spine)
            .Health;
}
