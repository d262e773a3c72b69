using Quorvane.Engine.Slicing;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Utilities.Effects;

namespace Quorvane.Game.Levels.Props;

/// <summary>A prop that a blade can cut, with an effect for the first cut and a sound for each.</summary>
public sealed class ObjectSlicerBase : SliceableProp
{
    [Authored]
    internal EffectSpawner? _sliceEffect;

    [Authored]
    internal AudioSystemUnit? _sliceSound;

    protected override void OnSliceFinished(SliceResult result)
    {
        if (result.Sliced && !IsSliced && _sliceEffect.Exists())
            EffectsUtils.Spawn(_sliceEffect);

        base.OnSliceFinished(result);
        if (result.Sliced)
            SfxAudioSystem.Instance.Play(_sliceSound);
    }
}
