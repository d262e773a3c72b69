/*
 * Shows the policy texts and turns a press of the accept button into the callback that came with
 * the show info. Initialize takes that info and fills the text fields, Show attaches the handlers,
 * and Hide detaches them. When there is a toggle, its state decides whether the button can be
 * pressed.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Startup.Consent;

/// <summary>What the consent screen is shown with.</summary>
public sealed class PrivacyPolicyPopupInfo : ScreenBaseShowInfo
{
    public Action? AcceptCallback;
    public required GdprPopupSettings Settings;
}

/// <summary>The consent screen. The only way on is to accept, after ticking the toggle if it has one.</summary>
public sealed class GdprPrivacyPolicyIngamePopup : ScreenBase
{
    [Authored]
    internal Toggle? _acceptToggle;

    [Authored]
    internal Button _acceptButton = null!;

    [Authored]
    internal TextUniversal[] _policyTexts = [];

    private PrivacyPolicyPopupInfo? _showInfo;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not PrivacyPolicyPopupInfo info)
            return;

        _showInfo = info;
        // Pairs by position and stops at the shorter list, so surplus fields keep their text and
        // surplus texts are not shown.
        foreach (var (field, text) in _policyTexts.Zip(info.Settings.PolicyTexts))
            field.Text = text;
    }

    public override void Show()
    {
        base.Show();
        _acceptButton.Clicked += OnAccepted;
        if (_acceptToggle is null)
            return;

        // Switched off before the handler is attached, so the button is disabled by the explicit
        // call below and not by an event.
        _acceptToggle.IsOn = false;
        _acceptToggle.ValueChanged += OnAcceptValueChanged;
        SwitchAcceptButtonAvailability(false);
    }

    public void SwitchAcceptButtonAvailability(bool isAvailable) => _acceptButton.Interactable = isAvailable;

    private void OnAcceptValueChanged(bool isAccepted) => SwitchAcceptButtonAvailability(isAccepted);

    protected override void Hide()
    {
        base.Hide();
        _acceptButton.Clicked -= OnAccepted;
        _acceptToggle?.ValueChanged -= OnAcceptValueChanged;
    }

    private void OnAccepted()
    {
        if (_showInfo is not null)
            OneShot.Raise(ref _showInfo.AcceptCallback);
        HideScreen(new ScreenBaseHideInfo());
    }
}
