namespace Quorvane.Engine.Animation;

/// <summary>Something a clip can key: how to find it on a part, read it and write it.</summary>
public sealed class AnimatedProperty
{
    private readonly Func<Transform, Channel?> _open;

    private AnimatedProperty(string id, Func<Transform, Channel?> open)
    {
        Id = id;
        _open = open;
    }

    internal static AnimatedProperty Position { get; } =
        new(nameof(Position), part => Relative(part, part.LocalPosition));

    internal static AnimatedProperty Rotation { get; } = new(nameof(Rotation), part => new RotationChannel(part));

    internal static AnimatedProperty Scale { get; } = new(nameof(Scale), part => Scaled(part, part.LocalScale));

    internal static AnimatedProperty Activity { get; } =
        new(nameof(Activity), part => Switched(part.Object)) { IsStepped = true };

    /// <summary>Tracks with the same part and id blend with each other.</summary>
    internal string Id { get; }

    internal bool IsStepped { get; private init; }

    /// <summary>A number on the part's <typeparamref name="T"/>, such as a group's alpha. The name tells it from the type's other numbers.</summary>
    public static AnimatedProperty Number<T>(string name, Func<T, float> read, Action<T, float> write)
        where T : Component =>
        On<T>(name, target => new Vector4(read(target)), (target, value) => write(target, value.X));

    /// <summary>A colour on the part's <typeparamref name="T"/>.</summary>
    public static AnimatedProperty Colour<T>(string name, Func<T, Color> read, Action<T, Color> write)
        where T : Component =>
        On<T>(
            name,
            target => read(target).ToVector4(),
            (target, value) => write(target, new Color(value.X, value.Y, value.Z, value.W))
        );

    internal Channel? Open(Transform part) => _open(part);

    private static AnimatedProperty On<T>(string name, Func<T, Vector4> read, Action<T, Vector4> write)
        where T : Component =>
        new(
            $"{typeof(T).Name}.{name}",
            part =>
                part.Get<T>() is { } target ? new Channel(target, read(target), value => write(target, value)) : null
        );

    private static Channel Relative(Transform part, Vector3 rest) =>
        new(part, Vector4.Zero, offset => part.LocalPosition = rest + offset.AsVector3());

    private static Channel Scaled(Transform part, Vector3 rest) =>
        new(part, Vector4.One, factors => part.LocalScale = rest * factors.AsVector3());

    private static Channel Switched(SceneObject part) =>
        new(
            part,
            new Vector4(part.IsActiveSelf ? 1 : 0),
            value =>
            {
                var isActive = value.X >= 0.5f;
                if (isActive != part.IsActiveSelf)
                    part.SetActive(isActive);
            }
        );
}
