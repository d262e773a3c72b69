/*
 * Equips targets with the components that react to burning, freezing, burgers and the sheep gun.
 * Walking enemies and machines both go through Add, which works out exposure times from the
 * target's starting health and puts the parts on its main transform's object, so health must be
 * wired beforehand. A worn piece bypasses Add and gets fixed times and no sheep part. The ice on a
 * frozen target is made by Shell, as lumps that ride on bones or on a hull.
 */
using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Characters.Ground;
using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Characters;
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Exposure;

namespace Quorvane.Content.Characters;

/// <summary>What fire, ice, burgers and the sheep gun do to a target, and how long it stands them.</summary>
public static class Exposures
{
    /// <summary>For a runner. A tougher target takes longer, though not in proportion.</summary>
    private const float StreamSeconds = 0.45f;

    /// <summary>
    /// Like BurgerDose, this is the amount for a target with RunnerHealth; Add multiplies both by
    /// toughness.
    /// </summary>
    private const float FreezeSeconds = 0.65f;
    private const float BurgerDose = 1;
    /// <summary>
    /// The health at which toughness is 1 and the amounts above apply unchanged.
    /// </summary>
    private const float RunnerHealth = 10;

    /// <summary>
    /// The alpha of 0.72 lets the frozen figure show through its ice.
    /// </summary>
    private static Material Ice =>
        Assets.Once(
            "FigureIce",
            () =>
                new Material
                {
                    Color = Color.Hex(0xB8ECFF).WithAlpha(0.72f),
                    Emission = Color.Hex(0x183848),
                    Blending = Blending.Transparent,
                    Gloss = 1,
                }
        );

    /// <summary>They sit beside the capsule's part, where weapons look for them.</summary>
    public static void AddTo(EnemyRig rig)
    {
        var figure = rig.Figure;
        // Each lump is a child of a bone, so it follows whatever pose the figure is in. The last
        // vector holds half-extents, because the lump is modelled around a ball of radius 1: the
        // head's is 0.9 across, not counting its shards.
        List<Transform> shells =
        [
            Shell(figure[Bone.Head], Skeleton.HeadCentre, new Vector3(0.45f)),
            Shell(figure[Bone.Chest], Vector3.Zero, new Vector3(0.46f, 0.52f, 0.4f)),
            Shell(figure[Bone.LeftForearm], Skeleton.Fist * 0.6f, new Vector3(0.21f, 0.32f, 0.21f)),
            Shell(figure[Bone.RightForearm], Skeleton.Fist * 0.6f, new Vector3(0.21f, 0.32f, 0.21f)),
            Shell(figure[Bone.LeftShin], Vectors.Down * 0.16f, new Vector3(0.24f, 0.38f, 0.29f)),
            Shell(figure[Bone.RightShin], Vectors.Down * 0.16f, new Vector3(0.24f, 0.38f, 0.29f)),
        ];
        // The kill effects take the enemy's scale, so that a giant's burst is bigger in step with
        // its body.
        var (chest, size) = (figure[Bone.Chest], rig.Enemy.ScaleFactor);
        var burst = PaintEffects.Burst(FigurePaint.ColourOf(rig.Enemy.CharacterColorType));
        // No exposure times appear in these initialisers because Add fills them in. It also sets
        // the kill delay of the burger and sheep parts to 0.
        rig.Enemy._weaponIteractComponents = Add(
            rig.Enemy,
            new IgniterComponent
            {
                _killDelay = 1.5f,
                _killSounds = BodySounds.Burn,
                _iteractEffect = chest.AddSpawner(FigureEffects.Burning),
                _killEffect = chest.AddSpawner(FigureEffects.Ashes, scale: size),
            },
            new FreezerComponent
            {
                _killDelay = 0.5f,
                _killSounds = BodySounds.IceShatter,
                _bodyIces = shells,
                _iteractEffect = chest.AddSpawner(FigureEffects.Freezing),
                _killEffect = chest.AddSpawner(FigureEffects.IceShatter, scale: size),
            },
            new FatnessComponent
            {
                _killSounds = BodySounds.Burst,
                _changeTweenInfo = new() { Duration = 0.22f, Curve = Curve.Overshoot },
                _killEffect = chest.AddSpawner(burst, scale: size),
            },
            new SheepnessComponent { _sheepTemplate = Sheep.Template.Require<SheepController>() }
        );
    }

    /// <summary>A worn piece soon gives way, so that it cannot keep a stream off its wearer for good.</summary>
    public static void AddTo(ArmorComponent armour)
    {
        WeaponIteractComponent[] parts =
        [
            new IgniterComponent(),
            new FreezerComponent(),
            new FatnessComponent { _isKillWithNoEffects = true },
        ];
        // Fire, ice and burgers are set alike: 0.45 of exposure whatever the wearer's health, and
        // no delay after it. The parts are given the armour where Add would give them a character.
        foreach (var part in parts)
        {
            (part._armor, part._iteractionTime, part._killDelay) = (armour, StreamSeconds, 0);
            armour.Object.Add(part);
        }
    }

    /// <summary>A machine neither swells nor turns into a sheep: it is destroyed as if it had been shot.</summary>
    public static void AddToMachine(CharacterBase machine, SceneObject hull, Vector3 centre, Vector3 radii) =>
        Add(
            machine,
            new IgniterComponent
            {
                _killDelay = 0.5f,
                _iteractEffect = hull.AddSpawner(FigureEffects.Burning, centre, scale: radii.Z),
            },
            new FreezerComponent
            {
                _killDelay = 0.2f,
                _bodyIces = [Shell(hull, centre, radii)],
                _shouldSetActiveFalseAfterDie = false,
            },
            new FatnessComponent { _isKillWithNoEffects = true },
            new SheepnessComponent { _isKillWithNoEffects = true }
        );

    private static List<WeaponIteractComponent> Add(
        CharacterBase character,
        IgniterComponent fire,
        FreezerComponent ice,
        FatnessComponent fat,
        SheepnessComponent sheep
    )
    {
        // The square root makes resistance grow more slowly than health. A target with 30 health
        // has a toughness of 1.73 and withstands fire for 0.78 s instead of 0.45 s; one with 300
        // has 5.48 and withstands it for 2.46 s, not for thirty times as long.
        var toughness = MathF.Sqrt(character.HealthComponent.StartHealth / RunnerHealth);
        fire._iteractionTime = sheep._iteractionTime = StreamSeconds * toughness;
        ice._iteractionTime = FreezeSeconds * toughness;
        fat._iteractionTime = BurgerDose * toughness;
        fat._killDelay = sheep._killDelay = 0;
        // Not multiplied by toughness, so it is 0.225 for weak and strong targets alike.
        sheep._minTimeToKill = StreamSeconds / 2;

        List<WeaponIteractComponent> parts = [fire, ice, fat, sheep];
        foreach (var part in parts)
            character.MainTransform.Object.Add(part)._character = character;
        return parts;
    }

    /// <summary>A lump of ice, hidden until the cold grows it.</summary>
    private static Transform Shell(SceneObject carrier, Vector3 at, Vector3 radii)
    {
        // Two levels with separate jobs: the outer object holds the place and is what the caller
        // gets, while the inner one holds the radii. Scaling the outer one to grow the ice
        // therefore keeps the lump's proportions.
        var shell = carrier.AddChild("Ice", at);
        var lump = shell.AddChild("Lump");
        // Lumps of different sizes share this one mesh, which is why the radii are a scale and not
        // part of the shape.
        lump.Show(Assets.Once("IceLump", () => Lump().ToMesh()), Ice).CastsShadows = false;
        lump.Transform.LocalScale = radii;
        shell.SetActive(false);
        return shell.Transform;
    }

    private static Shape Lump()
    {
        // Moved up by 1, the ball's radius, before it is turned, so that each turn swings it about
        // the ball's centre to another spot on the surface.
        var shard = Shapes.Cone(0.3f, 0.7f, sides: 4).At(0, 1, 0);
        return (
            Shapes.Sphere(1, sides: 6).Turned(20, 0, 14)
            + shard.Turned(0, 0, 42)
            + shard.Turned(-30, 0, -30)
            + shard.Turned(10, 0, -112)
        ).Faceted();
    }
}
