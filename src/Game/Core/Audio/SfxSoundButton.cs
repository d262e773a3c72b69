/*
 * Runs the base button's click handling, then plays the authored sound, if any, through the sound
 * effects system.
 */
using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.Core.Audio;

/// <summary>A button with a click sound.</summary>
public sealed class SfxSoundButton : ButtonBase
{
    [Authored]
    internal AudioSystemUnit? _clickSound;

    protected override void Click()
    {
        base.Click();
        SfxAudioSystem.Instance.Play(_clickSound);
    }
}
