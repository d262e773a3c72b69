namespace Quorvane.Game.Ui.Toasts;

/// <summary>A line of text that goes away by itself. Its times are real seconds.</summary>
public sealed class TextualToastInfo : ToastInfoBase
{
    [Authored]
    public string Text = "";

    [Authored]
    public float DelayToHide = 1f;

    [Authored]
    public float HideDuration = 0.5f;

    [Authored]
    public bool UseExtendedTextInfo;

    [Authored]
    public ToastExtendedTextInfo ExtendedTextInfo;
}
