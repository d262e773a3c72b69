using Quorvane.Content.Effects;
using Quorvane.Content.Modelling;
using Quorvane.Content.Sounds;
using Quorvane.Engine.Animation;
using Quorvane.Game.Characters.Exposure;

namespace Quorvane.Content.Characters.Ground;

/// <summary>What the sheep gun makes of an enemy.</summary>
public static class Sheep
{
    private const string Model = "Model";
    private const string Head = "Head";
    private const uint Wool = 0xFFFDF6;
    private const uint Hide = 0x4A3F55;
    private const float VanishSeconds = 0.3f;

    public static Template Template => Assets.Template("Sheep", Fill);

    private static void Fill(SceneObject root)
    {
        var model = root.AddChild(Model);
        model.AddModel("Fleece", Fleece());
        model.AddModel(Head, HeadShape(), at: new Vector3(0, 0.95f, 0.45f));
        root.Add(
            new SheepController
            {
                _animator = root.Add(new Animator { Machine = Assets.Once<StateMachine>("Sheep", FillMachine) }),
                _durationSheepDisappearance = 2.6f,
                _soundTimerMin = 0.5f,
                _soundTimerMax = 1.5f,
                _delayCloudParticle = VanishSeconds * 0.7f,
                _timeToHideSheep = VanishSeconds,
                _cloudParticle = root.AddSpawner(FigureEffects.SheepPuff, Vectors.Up * 0.8f),
                _sheepSounds = BodySounds.SheepBleat,
                _spawnSound = BodySounds.Poof,
                _disappearanceSound = BodySounds.Poof,
            }
        );
    }

    private static Shape Fleece()
    {
        var tuft = Shapes.Sphere(0.2f, sides: 8);
        var wool =
            Shapes.Ellipsoid(0.4f, 0.38f, 0.5f)
            + tuft.At(0, 0, 0.33f).Around(7).AlongZ().At(0, 0, 0.17f)
            + tuft.At(0, 0, 0.33f).Around(7).Turned(0, 25, 0).AlongZ().At(0, 0, -0.12f)
            + tuft.At(0, 0, 0.2f).Around(5).AlongZ().At(0, 0, -0.35f)
            + Shapes.Sphere(0.11f, sides: 8).At(0, 0.16f, -0.6f);
        var leg = Shapes
            .Limb(new(0.19f, 0.07f, 0), new(0.18f, 0.45f, 0), 0.07f, 0.065f, sides: 8)
            .AndMirrored()
            .Painted(Hide);
        return wool.At(0, 0.76f, 0).Painted(Color.Hex(0xE6DFEA), Color.Hex(Wool))
            + leg.At(0, 0, 0.24f)
            + leg.At(0, 0, -0.24f);
    }

    private static Shape HeadShape()
    {
        var eye =
            Shapes.Sphere(0.078f, 10).Painted(Color.White)
            + Shapes.Sphere(0.04f, 8).At(0.012f, 0, 0.052f).Painted(0x1C1226);
        var ear = Shapes.Ellipsoid(0.14f, 0.055f, 0.07f, 8).Turned(0, 0, -22).At(0.28f, 0.06f, 0.08f);
        return (Shapes.Ellipsoid(0.21f, 0.23f, 0.24f).At(0, 0, 0.14f) + ear.AndMirrored()).Painted(Hide)
            + eye.At(0.09f, 0.07f, 0.3f).AndMirrored()
            + Shapes.Ellipsoid(0.055f, 0.035f, 0.03f, 8).At(0, -0.07f, 0.365f).Painted(0xFF9DB0)
            + Shapes.Sphere(0.11f, 8).At(0, 0, 0.08f).Around(4).At(0, 0.22f, 0.1f).Painted(Wool);
    }

    private static void FillMachine(StateMachine machine)
    {
        var appear = machine.Add(AnimationClip.Once("Appear", 0.3f).Scale(Model, (0, 0.2f), (0.18f, 1.2f), (0.3f, 1)));
        var hop = machine.Add(
            AnimationClip
                .Loop("Hop", 0.6f)
                .Move(Model, (0, Vector3.Zero), (0.12f, Vector3.Zero), (0.36f, Vectors.Up * 0.4f), (0.6f, Vector3.Zero))
                .Stretch(
                    Model,
                    (0, Vector3.One),
                    (0.08f, new(1.12f, 0.8f, 1.12f)),
                    (0.22f, new(0.94f, 1.1f, 0.94f)),
                    (0.6f, Vector3.One)
                )
                .Turn(Head, (0, new(12, 0, 0)), (0.3f, new(-18, 0, 8)), (0.6f, new(12, 0, 0)))
        );
        var vanish = machine.Add(
            AnimationClip.Once("Vanish", VanishSeconds).Scale(Model, (0, 1), (0.12f, 1.25f), (VanishSeconds, 0.05f))
        );
        appear.To(hop).AtEnd();
        machine.FromAnyTo(vanish).On(SheepController.HideTrigger).Fade(0.1f);
    }
}
