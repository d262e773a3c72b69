/*
 * Holds up the start-up until consent is settled. Load prepares both helpers, then
 * CheckPrivacyPolicy goes straight on when an acceptance is saved, or else asks the status helper,
 * whose answer leads to the popup or past it. These paths meet in AcceptInvoke, which sets the
 * signal that Load awaits before it ends the step.
 */
using Quorvane.Game.Core.Saving;
using Quorvane.Game.Core.Statistics;

namespace Quorvane.Game.Startup.Consent;

/// <summary>The start-up step that waits for the player's consent where it is needed. Once given, it is never asked for again.</summary>
public sealed class GdprGameInitializeEntity : GameInitializeEntityBase
{
    public const string AcceptStorageKey = "is_privacy_policy_accepted";

    [Authored]
    internal GdprStatusImplementation _statusImplementation = null!;

    [Authored]
    internal GdprPopupSettings _gdprPopupSettings = null!;

    [Authored]
    internal GdprPopupImplementation _popupImplementation = null!;

    private Signal _checkPolicyTask = new();

    public bool IsAccepted
    {
        get => SaveStore.LoadOrDefault(AcceptStorageKey, false);
        set
        {
            SaveStore.Save(AcceptStorageKey, value);
            SaveStore.SaveCache();
        }
    }

    public override async Task Load()
    {
        _statusImplementation.Initialize();
        _popupImplementation.Initialize();
        // Renewed before the check, because a saved acceptance sets the signal before the await is
        // reached.
        _checkPolicyTask = new Signal();
        CheckPrivacyPolicy();
        await _checkPolicyTask;
        await base.Load();
    }

    public void CheckPrivacyPolicy()
    {
        if (IsAccepted)
            AcceptInvoke();
        else
            _statusImplementation.GetStatus(AskIfNeeded);
    }

    /// <summary>Lets the start-up go on, and the ad network know that it may.</summary>
    public void AcceptInvoke()
    {
        StatisticsManager.IsAcceptedConsentFlow = true;
        _checkPolicyTask.Set();
    }

    /// <summary>
    /// Going on without the popup saves no acceptance, so the next start asks for the status again.
    /// </summary>
    private void AskIfNeeded(GdprStatus status)
    {
        if (status == GdprStatus.ShowPopup || _gdprPopupSettings.IsDebug)
            _popupImplementation.ShowPopup(new GdprPrivacyPolicyShowInfo(Accept, _gdprPopupSettings));
        else
            AcceptInvoke();
    }

    private void Accept()
    {
        IsAccepted = true;
        AcceptInvoke();
    }
}
