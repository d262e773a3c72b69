/*
 * Turns button presses into changes of the models in the show data: one adds experience, one feeds
 * the fever gauge, and two apply the configured armour to the shared stats manager, as a trial or
 * as worn. Create hooks the handlers, and each looks up the show data or the manager only when
 * pressed. Every frame also drains the gauge.
 */
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Configuration;
using Quorvane.Game.Features.Characteristics;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Examples;

/// <summary>The experience bar, the fever gauge and the player's stats, with plain controls that feed them.</summary>
public sealed class ExampleProgressScreen : MonetizationBaseScreen
{
    [Authored]
    internal Button _experienceButton = null!;

    [Authored]
    internal Button _feverButton = null!;

    [Authored]
    internal Button _tryArmourButton = null!;

    [Authored]
    internal Button _wearArmourButton = null!;

    [Authored]
    internal TextUniversal _wearArmourText = null!;

    [Authored]
    internal string _wearText = "WEAR";

    [Authored]
    internal string _takeOffText = "TAKE OFF";

    /// <summary>
    /// Flips with each press of the wear button, and decides both what the next press does and what
    /// the label says.
    /// </summary>
    private bool _isWearing;

    /// <summary>
    /// Null when there is no show data or it is of another type; the experience and fever buttons
    /// and the frame tick then do nothing.
    /// </summary>
    private ExampleProgressShowInfo? Info => CurrentShowData as ExampleProgressShowInfo;

    public override void Create()
    {
        base.Create();
        _experienceButton.Clicked += () => Info?.ProgressionController!.CurrentValue += Config.ExperiencePerPress;
        _feverButton.Clicked += () => Info?.Fever.AddDefaultValue();
        _tryArmourButton.Clicked += () => PlayerCharacteristicsManager.Instance.AddListTemporary(Config.Armour);
        _wearArmourButton.Clicked += WearOrTakeOff;
    }

    public override void Show()
    {
        base.Show();
        _wearArmourText.Text = _isWearing ? _takeOffText : _wearText;
    }

    protected override void Hide()
    {
        base.Hide();
        // The trial ends with the screen, while _isWearing is kept, so the next Show labels the
        // button from it.
        PlayerCharacteristicsManager.Instance.CleanTemporary(false);
    }

    protected override void OnFrame() => Info?.Fever.Tick(Time.Delta);

    private static ExampleProgressConfig Config => GameManager.Instance.GetConfig<ExampleProgressConfig>();

    private void WearOrTakeOff()
    {
        var stats = PlayerCharacteristicsManager.Instance;
        // Drops the tried-on armour before the same list is put on or taken off as worn.
        stats.CleanTemporary(false);
        if (_isWearing)
            stats.RemoveCharacteristics(Config.Armour);
        else
            stats.SetPartCharacteristics(Config.Armour);
        _isWearing = !_isWearing;
        _wearArmourText.Text = _isWearing ? _takeOffText : _wearText;
    }
}
