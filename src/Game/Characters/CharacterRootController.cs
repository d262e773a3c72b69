/*
 * Turns this transform by the camera's yaw relative to the character, after the frame's other
 * updates.
 */
namespace Quorvane.Game.Characters;

/// <summary>Keeps the player's aiming root turned with the camera.</summary>
public sealed class CharacterRootController : Component
{
    [Authored]
    internal CharacterBase _character = null!;

    private Transform _cameraTransform = null!;

    protected override void OnFirstFrame() => _cameraTransform = _character.Level.CameraController.Transform;

    protected override void OnLateFrame()
    {
        var body = _character.MainTransform;
        // Eases the body back to its local origin: at 60 frames a second, about a sixtieth of the
        // remaining offset goes each frame.
        body.LocalPosition = Vector3.Lerp(body.LocalPosition, Vector3.Zero, Scalar.Clamp01(Time.Delta));

        var yaw = _cameraTransform.LocalEuler.Y - _character.Transform.LocalEuler.Y;
        Transform.LocalEuler = Transform.LocalEuler with { Y = yaw };
    }
}
