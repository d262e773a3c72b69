namespace Quorvane.Engine.Animation;

/// <summary>
/// Keyed motion. A part is named by the name of an object below the animator, or by "" for the animator's own.
/// Moves, turns and scales are relative to the pose the part had when it was first animated, so one clip fits many models.
/// </summary>
/// <example>
/// <code>
/// AnimationClip.Once("Fire", 0.25f)
///     .Move("Model", (0, Vector3.Zero), (0.04f, new(0, 0, -0.1f)), (0.25f, Vector3.Zero))
///     .Event(0.04f, "Bang");
/// </code>
/// </example>
public sealed class AnimationClip : Asset
{
    private readonly List<Track> _tracks = [];
    private readonly List<(float Time, string Key)> _events = [];
    private bool _isLinear;

    private AnimationClip(string name, float length, bool loops)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    internal IReadOnlyList<(float Time, string Key)> Events => _events;

    /// <summary>A clip that holds its last pose when it has run.</summary>
    public static AnimationClip Once(string name, float length) => new(name, length, loops: false);

    /// <summary>A clip that repeats. Give each track the same value at 0 and at the end.</summary>
    public static AnimationClip Loop(string name, float length) => new(name, length, loops: true);

    /// <summary>The tracks added after this go straight from key to key.</summary>
    public AnimationClip Linear()
    {
        _isLinear = true;
        return this;
    }

    /// <summary>The tracks added after this glide through their keys without overshooting them. This is the default.</summary>
    public AnimationClip Smooth()
    {
        _isLinear = false;
        return this;
    }

    /// <summary>Offsets from the part's own local position.</summary>
    public AnimationClip Move(string part, params ReadOnlySpan<(float Time, Vector3 Offset)> keys) =>
        Add(part, AnimatedProperty.Position, keys, Widen);

    /// <summary>Euler degrees on top of the part's own local rotation. Each angle is keyed as a number, so 0 to 360 is a full turn.</summary>
    public AnimationClip Turn(string part, params ReadOnlySpan<(float Time, Vector3 Degrees)> keys) =>
        Add(part, AnimatedProperty.Rotation, keys, Widen);

    /// <summary>Turns the part by these Euler degrees over the whole clip, at an even pace.</summary>
    public AnimationClip Spin(string part, Vector3 degrees)
    {
        (float, Vector4)[] keys = [(0, Vector4.Zero), (Length, Widen(degrees))];
        _tracks.Add(new Track(part, AnimatedProperty.Rotation, keys, isLinear: true, Loops));
        return this;
    }

    /// <summary>Factors on the part's own local scale.</summary>
    public AnimationClip Scale(string part, params ReadOnlySpan<(float Time, float Factor)> keys) =>
        Add(part, AnimatedProperty.Scale, keys, factor => new Vector4(factor));

    /// <summary>Factors on each axis of the part's own local scale.</summary>
    public AnimationClip Stretch(string part, params ReadOnlySpan<(float Time, Vector3 Factors)> keys) =>
        Add(part, AnimatedProperty.Scale, keys, Widen);

    /// <summary>Switches the part's object on and off; each key holds until the next.</summary>
    public AnimationClip Activate(string part, params ReadOnlySpan<(float Time, bool IsActive)> keys) =>
        Add(part, AnimatedProperty.Activity, keys, isActive => new Vector4(isActive ? 1 : 0));

    /// <summary>Values of a property made by <see cref="AnimatedProperty.Number{T}"/>.</summary>
    public AnimationClip Number(
        string part,
        AnimatedProperty property,
        params ReadOnlySpan<(float Time, float Value)> keys
    ) => Add(part, property, keys, value => new Vector4(value));

    /// <summary>Values of a property made by <see cref="AnimatedProperty.Colour{T}"/>.</summary>
    public AnimationClip Colour(
        string part,
        AnimatedProperty property,
        params ReadOnlySpan<(float Time, Color Value)> keys
    ) => Add(part, property, keys, colour => colour.ToVector4());

    /// <summary>Sends the key to every <see cref="IAnimationEventListener"/> on the animator's object when this time is reached.</summary>
    public AnimationClip Event(float time, string key)
    {
        _events.Add((Math.Clamp(time, 0, Length), key));
        return this;
    }

    private static Vector4 Widen(Vector3 value) => new(value, 0);

    private AnimationClip Add<T>(
        string part,
        AnimatedProperty property,
        ReadOnlySpan<(float Time, T Value)> keys,
        Func<T, Vector4> pack
    )
    {
        var packed = new (float, Vector4)[keys.Length];
        for (var i = 0; i < keys.Length; i++)
            packed[i] = (keys[i].Time, pack(keys[i].Value));
        _tracks.Add(new Track(part, property, packed, _isLinear, Loops));
        return this;
    }
}
