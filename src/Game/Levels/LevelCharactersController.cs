using Quorvane.Engine.Physics;
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Delays;

namespace Quorvane.Game.Levels;

/// <summary>Decides each frame which waiting enemies the camera can see; the others stand frozen and cost nothing.</summary>
public sealed class LevelCharactersController : Component
{
    private const int FramesBeforeFirstPass = 5;
    private const float LongestRay = 100;

    [Authored]
    internal LevelBase _level = null!;

    [Authored]
    internal LayerMask _visibilityLayers;

    [Authored]
    internal LayerMask _obstaclesLayer;

    [Authored]
    internal float _maxDistance;

    private readonly List<RayHit> _hits = [];
    private Transform _cameraTransform = null!;
    private Routine? _pauseRoutine;
    private bool _isActive;

    public void Initialize()
    {
        _cameraTransform = _level.CameraController.Transform;
        _pauseRoutine = this.AfterFrames(FramesBeforeFirstPass, () => _isActive = true);
    }

    public void Dispose()
    {
        _pauseRoutine?.Stop();
        _isActive = false;
    }

    protected override void OnFrame()
    {
        if (!_isActive)
            return;

        for (var i = 0; i < _level.Characters.Count; i++)
        {
            if (_level.Characters[i] is { IsAlive: true, Team: CharacterTeam.Enemy, IsAttacked: false } waiting)
                RefreshVisibility(waiting);
        }
    }

    private void RefreshVisibility(CharacterBase character)
    {
        var toCharacter = character.TargetLookPoint.Position - _cameraTransform.Position;
        if (Vector3.Dot(toCharacter, _cameraTransform.Forward) >= 0)
            character.IsCharacterVisibleByCamera = IsInSight(
                character,
                new Ray(_cameraTransform.Position, toCharacter)
            );
    }

    private bool IsInSight(CharacterBase character, Ray ray)
    {
        var isVisible = false;
        var nearest = float.MaxValue;
        // Whatever lies beyond the greatest distance at which an enemy counts as seen cannot change the answer.
        Casts.RayAll(ray, _hits, MathF.Min(LongestRay, _maxDistance), _visibilityLayers);
        foreach (var hit in _hits)
        {
            if (hit.Distance >= nearest)
                continue;

            if (_obstaclesLayer.Contains(hit.Collider.Object.Layer))
                (isVisible, nearest) = (false, hit.Distance);
            else if (hit.Transform == character.MainTransform && hit.Distance < _maxDistance)
                (isVisible, nearest) = (true, hit.Distance);
        }
        return isVisible;
    }
}
