using Quorvane.Engine.Particles;

namespace Quorvane.Content.Effects.Building;

/// <summary>Builds an effect layer by layer.</summary>
internal static class EffectLayers
{
    /// <summary>Adds a layer: the first on the root itself, the others below it. Later layers are drawn over earlier ones.</summary>
    public static SceneObject Emits(this SceneObject root, Mote mote, ParticleSettings settings)
    {
        settings.Mesh = mote.Mesh;
        settings.Facing = mote.Facing;
        settings.MaxParticles = MostAlive(settings);
        if (settings.SizeOverLife.Length == 1)
            settings.SizeOverLife = mote.SizeOverLife;
        if (mote.IsScattered)
            settings.Angle = (0, 360);

        var owner = root.Get<ParticleSystem>() is null ? root : root.AddChild(mote.Mesh.Name);
        owner.Add(
            new ParticleSystem
            {
                Settings = settings,
                SharedMaterial = mote.Material,
                SortingOrder = root.Transform.ChildCount,
            }
        );
        return root;
    }

    /// <summary>Adds a layer that goes on at its rate until it is stopped.</summary>
    public static SceneObject Streams(this SceneObject root, Mote mote, ParticleSettings settings)
    {
        settings.Loops = true;
        return root.Emits(mote, settings);
    }

    /// <summary>Adds one particle that stays where the effect is.</summary>
    public static SceneObject Shows(this SceneObject root, Mote mote, Color color, float size, float seconds) =>
        root.Emits(
            mote,
            new()
            {
                Burst = 1,
                Colors = [color],
                ColorOverLife = Tints.Fading,
                Size = size,
                Lifetime = seconds,
            }
        );

    /// <summary>Makes the layers so far move with the effect instead of staying behind.</summary>
    public static SceneObject Carried(this SceneObject root) => root.WithEach(layer => layer.Settings.IsLocal = true);

    /// <summary>Makes the layers so far run while the game is paused, and move with their screen.</summary>
    public static SceneObject AmongUi(this SceneObject root) =>
        root.Carried().WithEach(layer => layer.Settings.UsesRealTime = true);

    /// <summary>Keeps the layers so far quiet until they are played.</summary>
    public static SceneObject OnDemand(this SceneObject root) => root.WithEach(layer => layer.PlaysWhenEnabled = false);

    private static SceneObject WithEach(this SceneObject root, Action<ParticleSystem> change)
    {
        root.GetAllInChildren<ParticleSystem>().ForEach(change);
        return root;
    }

    private static int MostAlive(ParticleSettings settings)
    {
        var bursts = settings.Loops ? (int)(settings.Lifetime.Max / settings.Duration) + 1 : 1;
        return settings.Burst * bursts + (int)MathF.Ceiling(settings.Rate * settings.Lifetime.Max) + 1;
    }
}
