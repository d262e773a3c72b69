using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Core.FrameRate;

/// <summary>Writes the smoothed frame rate into a text, whenever it changes.</summary>
public sealed class FpsCounterText : Component
{
    private const int MostShown = 999;

    [Authored]
    internal TextUniversal _text = null!;

    // Made once, so that a changing rate costs nothing.
    private static readonly string[] Numbers = [.. Enumerable.Range(0, MostShown + 1).Select(fps => $"{fps} FPS")];

    private int _shown = -1;

    protected override void OnLateFrame()
    {
        var fps = Math.Clamp(FpsCounterManager.Instance.CurrentFps, 0, MostShown);
        if (fps == _shown)
            return;

        _shown = fps;
        _text.Text = Numbers[fps];
    }
}
