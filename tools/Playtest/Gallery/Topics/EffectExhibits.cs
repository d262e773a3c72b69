/*
 * Shows particle effects and trails in the places where a game would put them: ahead of the
 * camera, at a gun's muzzle, on a canvas or behind a moving object. A helper for each of these
 * places turns a name and an effect into an exhibit, and puts "effect-" before the name. All but
 * InFlight hand the placed effect to Watch, which plays it, takes an early picture and runs it on
 * to a later moment. The later picture is taken by Exhibit.Show after the set-up returns.
 */
using Quorvane.Content.Effects;
using Quorvane.Engine.Particles;
using Quorvane.Engine.Ui;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>Every particle effect, early and late in its life, from about where a player sees it.</summary>
internal sealed class EffectExhibits : IExhibitTopic
{
    private static readonly Color Paint = Color.Hex(0xFF4B4B);
    private static readonly Vector3 Chest = new(0, 1.1f, 0);

    /// <summary>
    /// The effects are passed as functions because this list is read while no game runs; a template
    /// may be touched only once the set-up calls for it.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            AtMuzzle("muzzle-flash", () => MuzzleEffects.Flash),
            AtMuzzle("muzzle-blast", () => MuzzleEffects.Blast),
            AtMuzzle("muzzle-flicker", () => MuzzleEffects.Flicker),
            AtMuzzle("muzzle-puff", () => MuzzleEffects.Puff),
            AtMuzzle("muzzle-energy", () => MuzzleEffects.Energy(Color.Hex(0xB44BFF))),
            AtMuzzle("stream-flame", () => StreamEffects.Flame),
            AtMuzzle("stream-frost", () => StreamEffects.Frost),
            AtMuzzle("stream-water", () => StreamEffects.Water),
            AtMuzzle("stream-rainbow", () => StreamEffects.Rainbow),
            AtMuzzle("stream-wool", () => StreamEffects.Wool),
            Ahead("impact-miss", () => ImpactEffects.Miss, Vector3.Zero),
            Ahead("impact-strike", () => ImpactEffects.Strike),
            Ahead("impact-dust", () => ImpactEffects.Dust, Vector3.Zero),
            Ahead("impact-armour-sparks", () => ImpactEffects.ArmourSparks),
            Ahead("impact-armour-break", () => ImpactEffects.ArmourBreak),
            Ahead("impact-wood", () => ImpactEffects.WoodDebris),
            Ahead("impact-glass", () => ImpactEffects.GlassDebris),
            Ahead("impact-rubble", () => ImpactEffects.Rubble(Color.Hex(0xC8664B))),
            Ahead("paint-hit", () => PaintEffects.Hit(Paint)),
            Ahead("paint-kill", () => PaintEffects.Kill(Paint)),
            Ahead("paint-burst", () => PaintEffects.Burst(Paint)),
            Ahead("paint-cut", () => PaintEffects.Cut(Paint)),
            Ahead("paint-splat", () => PaintEffects.Splat(Paint), Vector3.Zero),
            Ahead("blast-explosion", () => BlastEffects.Explosion, new Vector3(0, 0.6f, 4)),
            Ahead("blast-smoke", () => BlastEffects.Smoke),
            Ahead("blast-fuse", () => BlastEffects.Fuse),
            Ahead("blast-blinking", () => BlastEffects.Blinking),
            InFlight("trail-smoke", owner => owner.AddEffect(BlastEffects.SmokeTrail)),
            InFlight("trail-fire", owner => owner.AddEffect(BlastEffects.FireTrail)),
            InFlight("trail-streak", owner => owner.AddTrail(Color.Hex(0xFFE03A), seconds: 0.3f)),
            Ahead("figure-burning", () => FigureEffects.Burning),
            Ahead("figure-ashes", () => FigureEffects.Ashes),
            Ahead("figure-freezing", () => FigureEffects.Freezing),
            Ahead("figure-ice-shatter", () => FigureEffects.IceShatter),
            Ahead("figure-soaked", () => FigureEffects.Soaked),
            Ahead("figure-sheep-puff", () => FigureEffects.SheepPuff),
            Ahead("figure-rainbow-burst", () => FigureEffects.RainbowBurst),
            Ahead("figure-stars", () => FigureEffects.Stars),
            Ahead("figure-panic", () => FigureEffects.Panic),
            Ahead("reward-confetti", () => RewardEffects.Confetti, Vector3.Zero),
            Ahead("reward-coins", () => RewardEffects.CoinBurst),
            Ahead("reward-pickup-glow", () => RewardEffects.PickupGlow),
            Ahead("reward-pickup-taken", () => RewardEffects.PickupTaken),
            OnScreen("ui-confetti", () => UiEffects.Confetti, VirtualScreen.Height / 2f),
            OnScreen("ui-coin-sparkle", () => UiEffects.CoinSparkle),
            OnScreen("ui-chosen", () => UiEffects.Chosen),
            OnScreen("ui-unlock", () => UiEffects.Unlock),
        ];

    /// <summary>
    /// Without a place the effect sits at chest height, 1.1 m above the origin; effects that belong
    /// on the ground pass Vector3.Zero.
    /// </summary>
    private static Exhibit Ahead(string name, Func<Template> effect, Vector3? at = null) =>
        new($"effect-{name}", stage => Watch(stage, stage.Place(effect(), at ?? Chest).Require<ParticleSystem>()));

    private static Exhibit AtMuzzle(string name, Func<Template> effect) =>
        new(
            $"effect-{name}",
            stage =>
            {
                // The offset is in the camera's own space: a little right, a little down and 1.1 m
                // ahead. With the stage's camera that comes to about (0.15, 1.36, -4.92), so
                // moving the camera moves the muzzle too.
                var copy = stage.Place(
                    effect(),
                    stage.Camera.Transform.TransformPoint(new Vector3(0.15f, -0.25f, 1.1f))
                );
                // Aims past the origin, so that a flash or stream leads away from the viewer.
                copy.Transform.LookAt(new Vector3(0, 1.1f, 4));
                Watch(stage, copy.Require<ParticleSystem>());
            }
        );

    private static Exhibit OnScreen(string name, Func<Template> effect, float height = 0) =>
        new(
            $"effect-{name}",
            stage =>
            {
                // The canvas is added to the draft first, so the screen is complete when it enters
                // the scene. The height is measured up from there: half the virtual screen for the
                // confetti, 0 for the others.
                var screen = SceneObject.Draft<RectTransform>("Screen");
                screen.Add<Canvas>();
                Watch(stage, screen.EnterScene().AddEffect(effect(), Vectors.Up * height));
            }
        );

    /// <summary>
    /// Skips Watch, so there is one picture and no "start" one: a trail shows only while its owner
    /// moves, and Show takes the picture one frame after the flight stops.
    /// </summary>
    private static Exhibit InFlight(string name, Action<SceneObject> dress) =>
        new(
            $"effect-{name}",
            stage =>
            {
                var flier = SceneObject.Spawn("Flier");
                dress(flier);
                // About 50 frames of flight, from x = -2 to just short of 1.4; halfway, at a share
                // of 0.5, x is -0.3. A frame is stepped at each place so that the trail is laid
                // along the whole path.
                for (var share = 0f; share < 1; share += 0.02f)
                {
                    flier.Transform.Position = new Vector3(share * 3.4f - 2, 1 + 2 * Curve.Arc.Evaluate(share), 0);
                    stage.Host.Step();
                }
            }
        );

    /// <summary>
    /// Three frames in, a short burst is still visible for the "start" picture, which is saved as
    /// "effect-blast-fuse-start", for example.
    /// </summary>
    private static void Watch(Stage stage, ParticleSystem effect)
    {
        effect.Play();
        stage.Host.Step(3);
        stage.Snap("start");
        // A loop has no end to measure against, so it gets a full second; a single burst of 2 s
        // gets 0.5 s more, which leaves particles to see.
        stage.Host.RunFor(effect.Settings.Loops ? 1 : effect.Duration / 4);
    }
}
