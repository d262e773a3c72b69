namespace Quorvane.Game.Characters.Movement;

/// <summary>A movement that tells the animator how fast the body goes.</summary>
public abstract class HumanoidMovementBase : CharacterMovementBase
{
    private HumanoidBase? _humanoidCharacter;

    public override void Initialize()
    {
        base.Initialize();
        _humanoidCharacter = _character as HumanoidBase;
    }

    protected override void OnPhysicsStep()
    {
        // A freezing body keeps its stride while the animation itself slows down.
        if (!IsSlowDowning)
            AnimateSpeed((_mainRigidbody.Velocity with { Y = 0f }).Length());
    }

    protected void AnimateSpeed(float speed) => _humanoidCharacter?.AnimatorControllerBase?.SetForward(speed);
}
