using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Levels.Screens.WeaponChoice;

namespace Quorvane.Playtest.Playing;

/// <summary>Takes one of the weapons that the popup before a mystery level offers, a different one each time.</summary>
internal sealed class Chooser(Hand hand)
{
    /// <summary>Real seconds in which a player looks over what is offered.</summary>
    private const float TimeToCompare = 1.5f;

    private int _choices;
    private WeaponChooseScreen? _seen;
    private float _seenAt;

    /// <summary>Clicks the pick button of an offered weapon if the popup shows one within reach.</summary>
    public bool TryPick()
    {
        var popup = SceneObject
            .FindAll<WeaponChooseScreen>()
            .Find(screen => screen is { IsActive: true, IsHiding: false });
        if (popup is null)
        {
            _seen = null;
            return false;
        }
        if (popup != _seen)
            (_seen, _seenAt) = (popup, Time.RealNow);
        if (Time.RealNow - _seenAt < TimeToCompare)
            return true;

        var picks = popup
            .GetAllInChildren<WeaponRewardUiElement>()
            .SelectMany(card => card.GetAllInChildren<Button>())
            .Where(ScriptedPointer.CanReach)
            .ToList();
        if (picks.Count == 0)
            return false;

        hand.Release();
        hand.ClickAt(ScriptedPointer.CentreOf(picks[_choices++ % picks.Count]));
        return true;
    }
}
