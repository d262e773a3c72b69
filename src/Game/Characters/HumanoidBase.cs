/*
 * Joins the animator, the ragdoll and the collision controller of a character into one life cycle:
 * Initialize starts them and subscribes to the collision events, and Dispose stops them and
 * unsubscribes. A trigger contact of a living character is sorted by the other object's layer,
 * then either reported to the trigger by team or used to break a prop. A kill turns the ragdoll
 * on, and leaving the camera's view halts both animation and ragdoll activity. The animator and
 * ragdoll are optional, the collision controller is not.
 */
using Quorvane.Engine.Physics;
using Quorvane.Game.Characters.Animators;
using Quorvane.Game.Characters.Ragdolls;
using Quorvane.Game.Levels.Props;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Levels.Triggers;
using Quorvane.Game.Ui.Markers;

namespace Quorvane.Game.Characters;

/// <summary>A character with an animated body that can go limp, and that sets off the volumes it enters.</summary>
public abstract class HumanoidBase : CharacterBase
{
    [Authored]
    internal CharacterAnimatorControllerBase? _animatorControllerBase;

    [Authored]
    internal CharacterCollisionController _characterCollisionController = null!;

    [Authored]
    internal RagdollController? _ragdollController;

    public CharacterAnimatorControllerBase? AnimatorControllerBase => _animatorControllerBase;
    public CharacterCollisionController CharacterCollisionController => _characterCollisionController;
    public RagdollController? RagdollController => _ragdollController;

    public override void Initialize()
    {
        base.Initialize();
        _characterCollisionController.Initialize();
        _ragdollController?.Initialize();
        _animatorControllerBase?.Initialize();

        _characterCollisionController.OnCharacterTriggerEnter += OnOnCharacterTriggerEnter;
        _characterCollisionController.OnCharacterCollisionEnter += OnOnCharacterCollisionEnter;
    }

    public override void Dispose()
    {
        base.Dispose();
        _characterCollisionController.Dispose();
        _ragdollController?.Dispose();
        _animatorControllerBase?.Dispose();

        // Pairs with the subscriptions in Initialize; without it, a character that is initialised
        // again would handle each contact twice.
        _characterCollisionController.OnCharacterTriggerEnter -= OnOnCharacterTriggerEnter;
        _characterCollisionController.OnCharacterCollisionEnter -= OnOnCharacterCollisionEnter;
    }

    protected override void OnOnKill()
    {
        base.OnOnKill();
        _ragdollController?.ActivateRagdoll();
    }

    protected override void CameraVisibilityChanged(bool isCharacterVisibleByCamera)
    {
        // A speed of 0 freezes the animation on its current pose until the character is seen
        // again.
        _animatorControllerBase?.Speed = isCharacterVisibleByCamera ? 1f : 0f;
        _ragdollController?.SwitchFullActivity(isCharacterVisibleByCamera);
    }

    protected virtual void OnOnCharacterTriggerEnter(Collider collider)
    {
        // A body that is already dead must not set off triggers or break props as it falls through
        // them.
        if (!IsAlive)
            return;

        var layer = collider.Object.Layer;
        if (layer == LayersNames.Trigger.Layer && collider.Get<TriggerBase>() is { } trigger)
            Enter(trigger);
        else if (layer == LayersNames.Breakable.Layer)
            collider.Get<BreakableObject>()?.TriggerBreak();
    }

    protected virtual void OnOnCharacterCollisionEnter(Contact collision) { }

    /// <summary>Shows or hides the tutorial's on-screen marker over <paramref name="target"/>.</summary>
    protected void SwitchMarker(WorldObjectConnectorTransformTarget? target, bool isShown)
    {
        if (target is null || Level.TransformWorldObjectConnector is not { } connector)
            return;

        if (isShown)
            connector.AddTarget(target);
        else
            connector.RemoveTarget(target);
    }

    private void Enter(TriggerBase trigger)
    {
        // The general hook runs first, for either team. The player hook needs both the Player team
        // and the Player type, so another character on that team gets the general one only.
        trigger.AnyCharacterTrigger(this);
        if (Team == CharacterTeam.Player && this is Player player)
            trigger.PlayerCharacterTrigger(player);
        else if (Team == CharacterTeam.Enemy)
            trigger.EnemyCharacterTrigger(this);
    }
}
