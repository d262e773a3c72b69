/*
 * Apply overwrites the transform's local scale with an authored value, whatever it was, so
 * repeated calls change nothing further.
 */
namespace Quorvane.Game.Ui.Fitting;

/// <summary>Gives a transform another scale.</summary>
public sealed class ScaleAspectRatioAdjustableImpl : AspectRatioAdjustableImplementation
{
    [Authored]
    internal Transform _transform = null!;

    [Authored]
    internal Vector3 _scale = Vector3.One;

    public override void Apply() => _transform.LocalScale = _scale;
}
