/*
 * Gives an image its on or off colour, sprite or both, as the flags in _type select.
 * SwitchActivity in the base class applies the inversion and calls SetActivity, which reads the
 * stored colours and sprites at that moment.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Switchables;

/// <summary>Changes an image's colour, its sprite, or both.</summary>
public sealed class SwitchableUiImageElement : SwitchableUiElementBase
{
    [Authored]
    internal Image _image = null!;

    [Authored]
    internal SwitchType _type;

    [Authored]
    internal Color _enableColor = Color.White;

    [Authored]
    internal Color _disableColor = Color.White;

    /// <summary>
    /// Null is assigned to the image like any other value; there is no fallback to the other
    /// sprite.
    /// </summary>
    [Authored]
    internal Sprite? _enableSprite;

    [Authored]
    internal Sprite? _disableSprite;

    [Flags]
    public enum SwitchType
    {
        None = 0,
        Color = 1,
        Sprite = 2,
    }

    public SwitchType Type => _type;

    public Image Image => _image;

    /// <summary>
    /// Only stores the sprite; the image takes it when switched on with the Sprite flag set.
    /// </summary>
    public void SetupEnabledSprite(Sprite? sprite) => _enableSprite = sprite;

    public void SetupDisabledSprite(Sprite? sprite) => _disableSprite = sprite;

    /// <summary>The new sprites show at the next switch.</summary>
    public void SetupCustomSprites(Sprite? enableSprite, Sprite? disableSprite)
    {
        SetupEnabledSprite(enableSprite);
        SetupDisabledSprite(disableSprite);
    }

    protected override void SetActivity(bool isActive)
    {
        // Each flag is tested by itself: 3 changes colour and sprite, and 0 changes neither.
        if (_type.HasFlag(SwitchType.Color))
            _image.Color = isActive ? _enableColor : _disableColor;
        if (_type.HasFlag(SwitchType.Sprite))
            _image.Sprite = isActive ? _enableSprite : _disableSprite;
    }
}
