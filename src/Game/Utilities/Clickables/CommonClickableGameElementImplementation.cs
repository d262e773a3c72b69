using Quorvane.Game.Utilities.Collisions;

namespace Quorvane.Game.Utilities.Clickables;

/// <summary>What pressing an element does. It is initialised on every press and disposed on every release.</summary>
public class CommonClickableGameElementImplementation : Component
{
    [Authored]
    internal float _rayDistance = float.PositiveInfinity;

    /// <summary>Left empty, the element on the same object.</summary>
    [Authored]
    internal CommonClickableGameElement? _clickableGameElement;

    public event Action? OnComplete;

    public CommonClickableGameElement ClickableGameElement =>
        _clickableGameElement ??=
            Get<CommonClickableGameElement>()
            ?? throw new InvalidOperationException($"{Name} has no element on its object.");

    private protected LayerInfo _currentLayer = null!;

    public virtual void Initialize() => _currentLayer = new LayerInfo(LayerUtills.GetLayer(Object.Layer));

    public virtual void Dispose() { }

    public virtual void Down() { }

    public virtual void Up() { }

    public virtual void Complete() => OnComplete?.Invoke();
}
