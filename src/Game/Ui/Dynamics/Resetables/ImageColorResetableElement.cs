/*
 * Writes the stored colour, white unless authored otherwise, to its image on Reset.
 */
using Quorvane.Engine.Ui;

namespace Quorvane.Game.Ui.Dynamics.Resetables;

/// <summary>Puts an image's colour back.</summary>
public sealed class ImageColorResetableElement : ColorResetableElement
{
    [Authored]
    internal Image _image = null!;

    public override void Reset() => _image.Color = _color;
}
