/*
 * Runs a pickup in one pass when the player enters: the weapon is set, the objects are switched,
 * and the effect and sound play. The tutorial comes last, after a delay, and only if the state at
 * that moment still allows it.
 */
using Quorvane.Game.Characters;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Levels.Screens.Tutorials;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.Utilities.Effects;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Levels.Triggers;

/// <summary>A pickup that puts a weapon in the player's hands and may explain it.</summary>
public sealed class SelectionWeaponTrigger : TriggerBase
{
    [Authored]
    internal string _weapon = "";

    [Authored]
    internal AudioSystemUnit? _sound;

    [Authored]
    internal EffectSpawner? _effect;

    [Authored]
    internal ObjectsSwitcher _objectsSwitcher = new();

    [Authored]
    internal bool _isTutor;

    [Authored]
    internal TutorialType _tutorialType;

    [Authored]
    internal float _showTutorDelay;

    [Authored]
    internal CommonInputReader? _inputReader;

    private Player? _player;

    public override void PlayerCharacterTrigger(Player player)
    {
        base.PlayerCharacterTrigger(player);
        _player = player;
        // An unknown name leaves the player's weapon alone, yet the rest of the pickup still plays
        // out.
        if (WeaponSettings.GetWeaponInfo(_weapon) is { } weapon)
            player.PlayerWeaponController.SetWeapon(weapon, false, null);

        _objectsSwitcher.SwitchActivity(false);
        if (_effect.Exists())
            EffectsUtils.Spawn(_effect);
        SfxAudioSystem.Instance.Play(_sound);
        this.After(_showTutorDelay, TryActivateTutorial);
    }

    private static void CloseCurrentTutorial() => TutorialPrompt.ResumePlay();

    /// <summary>
    /// Judged when the delay ends, not at pickup: a player who is already shooting, or a level that
    /// has finished, gets no prompt. With no player or no weapon in hand, isShooting is false.
    /// </summary>
    private void TryActivateTutorial()
    {
        var level = LevelBase.Current;
        var isShooting = _player?.PlayerWeaponController.CurrentWeapon is { IsShooting: true };
        if (_isTutor && _inputReader is not null && !isShooting && !level.IsLevelFinished)
            new TutorialPrompt(_inputReader, level, CloseCurrentTutorial).Show(_tutorialType);
    }
}
