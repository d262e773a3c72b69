using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Core.Input.Switches;

/// <summary>A screen part that takes one look on a press and, some game time after the release, the other.</summary>
public abstract class InputFollowingUiElement : ScreenComponent
{
    [Authored]
    internal CommonInputReader _inputReader = null!;

    [Authored]
    internal bool _shouldShowOnDefault;

    private Timer? _delayTimer;

    /// <summary>With 0 or less, the pressed look stays until the next show.</summary>
    protected abstract float RestDelay { get; }

    public override void Show()
    {
        _inputReader.Initialize();
        _inputReader.OnPointerDownEvent += Pressed;
        _inputReader.OnPointerUpEvent += Released;
    }

    public override void Hide()
    {
        _inputReader.OnPointerDownEvent -= Pressed;
        _inputReader.OnPointerUpEvent -= Released;
        _inputReader.Dispose();
        StopAll();
    }

    protected virtual void StopAll() => _delayTimer?.Clear();

    protected abstract void SwitchLook(bool isPressed);

    private void Pressed(Vector2 position)
    {
        StopAll();
        SwitchLook(isPressed: true);
    }

    private void Released()
    {
        StopAll();
        if (RestDelay <= 0)
            return;

        _delayTimer = new Timer(RestDelay);
        _delayTimer.OnComplete += () => SwitchLook(isPressed: false);
        _delayTimer.Start();
    }
}
