using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Engine.Ui.Pointers;

/// <summary>A finger and a keyboard for a program to play with. Every action runs the frames that it takes.</summary>
/// <param name="stepFrame">Runs one frame of the game.</param>
/// <param name="id">0 is the mouse or the first finger.</param>
public sealed class ScriptedPointer(Action stepFrame, int id = 0)
{
    public ScriptedPointer(HeadlessHost host, int id = 0)
        : this(() => host.Step(), id) { }

    public Vector2 Position { get; private set; }

    /// <summary>The middle of a UI object on the virtual screen.</summary>
    public static Vector2 CentreOf(Component target) => ((RectTransform)target.Transform).ScreenRect.Centre;

    /// <summary>Whether a press at its centre would land on it, or on something below it, as things stand.</summary>
    public static bool CanReach(Component target) =>
        PointerSystem.IsOn
        && RawPointer.GraphicAt(CentreOf(target)) is { } hit
        && hit.Transform.IsUnder(target.Transform)
        && target.Get<Control>() is not { IsInteractable: false };

    public void MoveTo(Vector2 point)
    {
        Aim(point);
        stepFrame();
    }

    public void Press(Vector2 point)
    {
        Aim(point);
        InputQueue.Current.Press(id);
        stepFrame();
    }

    public void Release()
    {
        InputQueue.Current.Release(id);
        stepFrame();
    }

    public void Click(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Clicks where the object is, whatever lies on top of it.</summary>
    public void Click(Component target) => Click(CentreOf(target));

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Aim(point);
        InputQueue.Current.Scroll(new Vector2(0f, notches));
        stepFrame();
    }

    /// <inheritdoc cref="InputQueue.Type"/>
    public void Type(string text)
    {
        foreach (var character in text)
            InputQueue.Current.Type(character);
        stepFrame();
    }

    private void Aim(Vector2 point)
    {
        Position = point;
        InputQueue.Current.Move(point, id);
    }
}
