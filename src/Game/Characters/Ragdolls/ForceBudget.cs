using Quorvane.Game.Core.Delays;
using Quorvane.Game.Utilities.Numbers;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>Hits that come close together share one budget, so that a burst cannot fire a body into the sky.</summary>
/// <param name="owner">The component whose end drops the pending releases.</param>
/// <param name="bounds">Of one push, and of all pushes within <paramref name="duration"/> seconds.</param>
/// <param name="duration">Seconds for which a push counts.</param>
public sealed class ForceBudget(Component owner, MinMaxFloat bounds, float duration)
{
    private float _currentForce;

    /// <summary>How much of the budget the pushes of the last few moments hold, in the units of a force.</summary>
    internal float Spent => _currentForce;

    /// <summary>As much of a force as is left.</summary>
    public Vector3 Draw(Vector3 force)
    {
        var wanted = force.Length();
        var granted = wanted < bounds.Min ? bounds.Min : MathF.Min(wanted, bounds.Max - _currentForce);
        var budgeted = force.Normalised() * granted;

        var spent = budgeted.Length();
        _currentForce = bounds.Clamp(_currentForce + spent);
        owner.After(duration, () => _currentForce = bounds.Clamp(_currentForce - spent));
        return budgeted;
    }
}
