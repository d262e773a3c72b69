using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.Core.Audio;

/// <summary>A button whose click sounds through the music system.</summary>
public sealed class MusicSoundButton : ButtonBase
{
    [Authored]
    internal AudioSystemUnit? _clickSound;

    protected override void Click()
    {
        base.Click();
        MusicAudioSystem.Instance.Play(_clickSound);
    }
}
