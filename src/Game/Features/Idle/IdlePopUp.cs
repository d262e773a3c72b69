/*
 * Shows an income amount and reports which of two ways the player chose to collect it; it pays
 * nothing itself. The controller shows the popup, calls SetPopUp to write the amount and start the
 * reveal, then clears the old handlers and adds its own. Show and Hide connect and release the
 * buttons, whose clicks are passed on as the two events.
 */
using System.Globalization;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Idle;

/// <summary>Offers the income earned while away: more for a video, or the plain amount once the modest way in has faded in.</summary>
public sealed class IdlePopUp : PopupBase
{
    [Authored]
    internal TextUniversal incomeText = null!;

    [Authored]
    internal CanvasGroup noThanksButtonCanvasGroup = null!;

    [Authored]
    internal Button collectButton = null!;

    [Authored]
    internal Button collectIncreaseButton = null!;

    [Authored]
    internal Transform currencySpawnPoint = null!;

    /// <summary>Game seconds before the plain collect can be pressed.</summary>
    [Authored]
    internal float beforeShowTime = 2f;

    [Authored]
    internal float showTime = 1f;

    private Routine? _reveal;

    /// <summary>
    /// The empty handler lets the event be raised without a null check, so ClearHandlers has to put
    /// it back rather than set null.
    /// </summary>
    public event Action CollectEvent = static () => { };
    public event Action CollectIncreaseEvent = static () => { };

    public Transform CurrencySpawnPoint => currencySpawnPoint;

    public void SetPopUp(int income)
    {
        incomeText.Text = "+ " + income.ToString(CultureInfo.InvariantCulture);
        // A reveal still running from an earlier call would otherwise change the same alpha and
        // button alongside the new one.
        _reveal?.Stop();
        _reveal = StartRoutine(Reveal());
    }

    /// <summary>Forgets the handlers of an earlier showing, so that each click acts once.</summary>
    public void ClearHandlers()
    {
        CollectEvent = static () => { };
        CollectIncreaseEvent = static () => { };
    }

    public override void Show()
    {
        base.Show();
        collectButton.Clicked += RaiseCollect;
        collectIncreaseButton.Clicked += RaiseCollectIncrease;
    }

    protected override void Hide()
    {
        base.Hide();
        collectButton.Clicked -= RaiseCollect;
        collectIncreaseButton.Clicked -= RaiseCollectIncrease;
    }

    private void RaiseCollect() => CollectEvent();

    private void RaiseCollectIncrease() => CollectIncreaseEvent();

    private IEnumerator<Wait> Reveal()
    {
        noThanksButtonCanvasGroup.Alpha = 0f;
        collectButton.Interactable = false;
        yield return Wait.Seconds(beforeShowTime);
        // The button accepts presses from the start of the fade, not its end: with the default
        // times, after 2 seconds, while full opacity comes at about 3.
        collectButton.Interactable = true;
        var remaining = showTime;
        while (remaining > 0f)
        {
            remaining -= Time.Delta;
            // With a showTime of 1 and 0.75 left, alpha is 0.25. The clamp catches the last frame,
            // which can take the remainder below zero.
            noThanksButtonCanvasGroup.Alpha =
                showTime == 0f ? 0f : Math.Clamp((showTime - remaining) / showTime, 0f, 1f);
            yield return Wait.NextFrame;
        }
        noThanksButtonCanvasGroup.Alpha = 1f;
    }
}
