/*
 * Writes the stored scale, one on each axis unless authored otherwise, to its transform on Reset.
 */
namespace Quorvane.Game.Ui.Dynamics.Resetables;

/// <summary>Puts a transform's scale back.</summary>
public sealed class ScaleResetableElement : ResetableElementBase
{
    [Authored]
    internal Vector3 _scale = Vector3.One;

    [Authored]
    internal Transform _transform = null!;

    public override void Reset() => _transform.LocalScale = _scale;
}
