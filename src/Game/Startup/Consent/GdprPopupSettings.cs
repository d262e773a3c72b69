namespace Quorvane.Game.Startup.Consent;

/// <summary>What the consent popup says.</summary>
public sealed class GdprPopupSettings : Asset
{
    [Authored]
    internal bool _isDebug;

    [Authored]
    internal string[] _policyTexts = [];

    /// <summary>Asks even where no consent is needed.</summary>
    public bool IsDebug => _isDebug;

    public IReadOnlyList<string> PolicyTexts => _policyTexts;
}
