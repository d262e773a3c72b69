using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;

namespace Quorvane.Game.Utilities.Clickables;

/// <summary>A 3D object that can be pressed. Its implementation decides what comes of that.</summary>
public class CommonClickableGameElement : Component
{
    private const string Down = "Down";
    private const string Up = "Up";

    /// <summary>Left empty, the implementation on the same object.</summary>
    [Authored]
    internal CommonClickableGameElementImplementation? _implementation;

    [Authored]
    internal Animator? _animator;

    public event Action? OnDownEvent;
    public event Action? OnUpEvent;

    private bool _isDown;
    private bool _isUp;

    public bool IsDown => _isDown;

    /// <summary>False until it has been released once.</summary>
    public bool IsUp => _isUp;

    [field: Authored]
    public bool ShouldTrackClick { get; set; } = true;

    /// <summary>The camera through which it was last pressed.</summary>
    public Camera ClickCamera { get; set; } = null!;

    private CommonClickableGameElementImplementation Implementation =>
        _implementation ??=
            Get<CommonClickableGameElementImplementation>()
            ?? throw new InvalidOperationException($"{Name} has no implementation to press.");

    public void Initialize() => Implementation.Initialize();

    public void Dispose() => Implementation.Dispose();

    public virtual void ButtonDown()
    {
        if (_isDown)
            return;

        Initialize();
        SetState(isDown: true);
        Implementation.Down();
        OnDownEvent?.Invoke();
    }

    public virtual void ButtonUp()
    {
        if (!_isDown || _isUp)
            return;

        Dispose();
        SetState(isDown: false);
        Implementation.Up();
        OnUpEvent?.Invoke();
    }

    private void SetState(bool isDown)
    {
        (_isDown, _isUp) = (isDown, !isDown);
        _animator?.ResetTrigger(isDown ? Up : Down);
        _animator?.SetTrigger(isDown ? Down : Up);
    }
}
