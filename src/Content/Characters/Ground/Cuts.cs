using Quorvane.Content.Characters.Figures;
using Quorvane.Content.Effects;
using Quorvane.Engine.Physics;
using Quorvane.Engine.Slicing;
using Quorvane.Game.Characters.Slicing;
using Quorvane.Game.Core.CallLocks;

namespace Quorvane.Content.Characters.Ground;

/// <summary>Lets blades cut a ground enemy once it is dead. It is its own colour inside, however grey outside.</summary>
internal static class Cuts
{
    /// <summary>Real seconds. One stroke through a crowd sounds once.</summary>
    private const float SoundLock = 0.08f;

    public static void AddTo(EnemyRig rig)
    {
        var (enemy, model) = (rig.Enemy, rig.Figure.Model);
        foreach (var body in model.GetAllInChildren<Body>())
            body.Object.Add<KnifeSliceable>();

        var colour = enemy._characterColorType;
        var slicer = new CharacterLocalSlicer
        {
            CapMaterial = FigurePaint.Inside(colour),
            PartingSpeed = 1.5f,
            _prefubDirection = Vectors.Up,
            _bloodEffect = model.AddSpawner(PaintEffects.Cut(FigurePaint.ColourOf(colour))),
            _sound3dSfxSource = enemy._sliceSfxSource,
            _soundsLockerInfo = new MulticallInfo("Cut", SoundLock),
        };
        enemy._sliceController = enemy.Object.Add(new SliceController { _characterSlicer = model.Add(slicer) });
    }
}
