namespace Quorvane.Engine.Scenes;

/// <summary>A scene on its way in. It is built on one frame and enters on a later one.</summary>
public sealed class SceneLoad
{
    private const float BuiltProgress = 0.9f;

    private readonly int _index;
    private SceneObject[]? _roots;

    internal SceneLoad(int index) => _index = index;

    /// <summary>While false, the load stands at 0.9. Default true.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; private set; }

    /// <summary>True from the frame after the scene entered, so that its first-frame hooks have run.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The scene, once it has entered.</summary>
    public Scene? Scene { get; private set; }

    internal void Advance(SceneGraph graph)
    {
        var (name, build) = Runtime.Current.Settings.Catalogue.SceneAt(_index);
        if (_roots is null)
        {
            _roots = [.. build()];
            Progress = BuiltProgress;
        }
        else if (Scene is not null)
        {
            Progress = 1;
            IsDone = true;
        }
        else if (AllowActivation)
        {
            Scene = graph.Enter(new Scene(name, _index), _roots, makeActive: false);
        }
    }
}
