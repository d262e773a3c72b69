/*
 * Puts the material for the current mood on the renderer, either until the next change or for a
 * set time. Both overloads go through the plain one, so a single held routine covers the pending
 * return and each change of mood cancels it.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Game.Core;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Characters.Faces;

/// <summary>Swaps a face's material by mood.</summary>
public sealed class FaceController : Component, IFullInititable
{
    [Authored]
    internal MeshRenderer _faceRenderer = null!;

    [Authored]
    internal FaceSettings _faceSettings = null!;

    private FaceType _currentFaceType;
    private Routine? _delayedRefreshFace;

    public void Initialize() => RefreshFace(FaceType.Idle);

    public void Dispose() => _delayedRefreshFace?.Stop();

    public void RefreshFace(FaceType newFace)
    {
        _delayedRefreshFace?.Stop();
        _currentFaceType = newFace;
        _faceRenderer.SharedMaterial = _faceSettings.FaceByType(newFace);
    }

    /// <summary>Shows a mood for <paramref name="time"/> seconds, then the one before it.</summary>
    public void RefreshFace(FaceType newFace, float time)
    {
        if (newFace == _currentFaceType)
            return;

        var previousFace = _currentFaceType;
        RefreshFace(newFace);
        // Scheduled after the call above, which would otherwise stop this very routine.
        _delayedRefreshFace = this.After(time, () => RefreshFace(previousFace));
    }
}
