/*
 * Turns the movement component's event into the Forward parameter, 1 while moving and 0 while not.
 * Initialize subscribes and Dispose unsubscribes, so the two must be paired.
 */
using Quorvane.Game.Characters.Movement;

namespace Quorvane.Game.Characters.Animators;

/// <summary>Tells a flying enemy's animator whether it flies or hovers.</summary>
public sealed class FlyEnemyAnimatorController : CharacterAnimatorControllerBase
{
    [Authored]
    internal FlyEnemyMovement _flyEnemyMovement = null!;

    public override void Initialize()
    {
        base.Initialize();
        // Hovering is the starting value, which holds until the first movement event.
        SetForward(0f);
        _flyEnemyMovement.OnMovementChanged += ShowMovement;
    }

    public override void Dispose()
    {
        _flyEnemyMovement.OnMovementChanged -= ShowMovement;
        SwitchActivity(false);
    }

    public override void SetForward(float forward) => Animator?.SetFloat(ForwardParameter, forward);

    private void ShowMovement(bool isMoving) => SetForward(isMoving ? 1f : 0f);
}
