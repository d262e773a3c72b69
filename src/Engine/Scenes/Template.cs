namespace Quorvane.Engine.Scenes;

/// <summary>
/// A parentless object tree that gets no callbacks and is there to be copied. One that is built in steps is finished
/// by whatever first reads its root, unless its steps are run one at a time before that.
/// </summary>
public sealed class Template : Asset
{
    private readonly SceneObject _root;
    private IEnumerator<Action>? _steps;

    public Template(SceneObject root) => _root = root;

    /// <summary>A template whose root is dressed by <paramref name="steps"/>, none of which has run yet.</summary>
    internal Template(SceneObject root, IEnumerable<Action> steps)
        : this(root) => _steps = steps.GetEnumerator();

    /// <summary>The whole tree: the steps still to come run now.</summary>
    public SceneObject Root
    {
        get
        {
            while (BuildStep()) { }
            return _root;
        }
    }

    /// <summary>Whether every step of its building has run.</summary>
    public bool IsComplete => _steps is null;

    public override string Name
    {
        get => _root.Name;
        set => _root.Name = value;
    }

    /// <summary>Runs the next step of its building, and tells whether one was left to run.</summary>
    public bool BuildStep()
    {
        if (_steps is not { } steps)
            return false;
        if (!steps.MoveNext())
        {
            _steps = null;
            steps.Dispose();
            return false;
        }
        steps.Current();
        return true;
    }

    /// <summary>
    /// Runs the steps still to come one a frame, the first on the next frame, and ends on the frame after the last;
    /// at once when there are none.
    /// </summary>
    public async Task BuildOverFrames()
    {
        while (!IsComplete)
        {
            await Runtime.Current.Scenes.NextFrame;
            BuildStep();
        }
    }

    /// <summary>The root's <typeparamref name="T"/>.</summary>
    /// <exception cref="InvalidOperationException">It has none.</exception>
    public T Require<T>()
        where T : class => Root.Require<T>();

    /// <inheritdoc cref="SceneObject.Copy(Transform?)"/>
    public SceneObject Copy(Transform? parent = null) => Root.Copy(parent);
}
