using Quorvane.Engine.Ui.Pointers;
using Quorvane.Engine.Ui.Text;

namespace Quorvane.Engine.Ui.Controls;

/// <summary>One line of text that the player types once it has been pressed. Enter or a press elsewhere ends that.</summary>
public sealed class TextEntry : Control
{
    private const float BlinkSeconds = 1f;

    [Authored]
    private string _text = "";

    private float _lastKeyTime;

    /// <summary>Raised on every change, by a key or by code.</summary>
    public event Action<string>? TextChanged;

    [field: Authored]
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label that blinks after the text while keys go here.</summary>
    [field: Authored]
    public Graphic? Caret { get; set; }

    /// <summary>How many characters can be typed.</summary>
    [field: Authored]
    public int MaxLength { get; set; } = 32;

    public bool HasFocus => InputQueue.Current.Focus == this;

    public string Text
    {
        get => _text;
        set
        {
            if (_text == value)
                return;

            Label.Text = _text = value;
            TextChanged?.Invoke(value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        InputQueue.Current.Focus = this;
        _lastKeyTime = Time.RealNow;
    }

    internal void Receive(char character)
    {
        _lastKeyTime = Time.RealNow;
        if (character == '\n' || !IsInteractable)
            DropFocus();
        else if (character == '\b')
            Text = _text[..Math.Max(0, _text.Length - 1)];
        else if (!char.IsControl(character) && _text.Length < MaxLength)
            Text += character;
    }

    protected override void OnCreated() => Label.Text = _text;

    protected override void OnDisabled() => DropFocus();

    protected override void OnLateFrame()
    {
        if (Caret is null)
            return;

        Caret.Enabled = HasFocus && (Time.RealNow - _lastKeyTime) % BlinkSeconds < BlinkSeconds / 2f;
        if (Caret.Enabled)
            Caret.Transform.LocalPosition = Caret.Transform.LocalPosition with
            {
                X = Label.PenAt(0).X + Label.Block.Lines[0].Width,
            };
    }

    private void DropFocus()
    {
        if (HasFocus)
            InputQueue.Current.Focus = null;
    }
}
