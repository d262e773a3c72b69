/*
 * Tweens the target to the down vector on press and to the up vector on release, with presses
 * coming through DynamicComponentBase. The up vector is also the resting scale, set directly on
 * enabling and disabling. Both come from a shared asset or from the component's own settings.
 */
using Quorvane.Engine.Tweens;

namespace Quorvane.Game.Ui.Dynamics.Presses;

/// <summary>Shrinks a target while it is pressed.</summary>
public sealed class DynamicScaleComponent : DynamicComponentBase
{
    [Authored]
    internal Transform _targetTransform = null!;

    [Authored]
    internal bool _shouldUseAssetSettings;

    [Authored]
    internal VectorDynamicsSettings? _scaleAssetSettings;

    [Authored]
    internal DynamicVectorInfo _downScaleLocalSettings = new();

    [Authored]
    internal DynamicVectorInfo _upScaleLocalSettings = new();

    private Tween? _scaleTween;

    public DynamicVectorInfo UpVectorInfo => SharedSettings?.UpDynamicVectorInfo ?? _upScaleLocalSettings;

    public DynamicVectorInfo DownVectorInfo => SharedSettings?.DownDynamicVectorInfo ?? _downScaleLocalSettings;

    /// <summary>
    /// The asset counts only when the flag is on and an asset is set; otherwise the local settings
    /// are used.
    /// </summary>
    private VectorDynamicsSettings? SharedSettings => _shouldUseAssetSettings ? _scaleAssetSettings : null;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _targetTransform.LocalScale = UpVectorInfo.TargetVector;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        // The tween must stop before the scale is set, or it would go on and overwrite the resting
        // scale.
        _scaleTween?.Kill();
        _targetTransform.LocalScale = UpVectorInfo.TargetVector;
    }

    protected override void OnPointerDown() => ScaleTo(DownVectorInfo);

    protected override void OnPointerUp() => ScaleTo(UpVectorInfo);

    private void ScaleTo(DynamicVectorInfo info)
    {
        _scaleTween?.Kill();
        _scaleTween = _targetTransform.TweenScale(info.TargetVector, info.Duration).SetEase(info.Curve).SetUnscaled();
    }
}
