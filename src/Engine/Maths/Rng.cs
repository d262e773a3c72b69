namespace Quorvane.Engine.Maths;

/// <summary>The run's one seeded source of chance.</summary>
public static class Rng
{
    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static Quaternion Rotation => Rotations.Look(OnUnitSphere, OnUnitSphere);

    private static Vector2 OnUnitCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine);
        }
    }

    private static Random Source => Runtime.Get<State>().Source;

    /// <summary>Between the two, whichever is the larger.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when max is no larger.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    private sealed class State
    {
        public Random Source { get; } = new(Runtime.Current.Settings.Seed);
    }
}
