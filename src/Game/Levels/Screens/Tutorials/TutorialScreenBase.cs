/*
 * Switches on one of four picture roots by tutorial type and, two frames later, lowers the time
 * scale to _timeScale. Show takes the type from its show data, while ShowTutorial can also be
 * called directly to swap the picture. Both a swap and Hide go through PutAway, so one picture and
 * one pending slow-down exist at a time.
 */
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Tutorials;

/// <summary>Shows a tutorial picture and nearly stops time. Whoever closes it gives the time back.</summary>
public sealed class TutorialScreenBase : ScreenBase
{
    private const int FramesBeforeSlowDown = 2;

    [Authored]
    internal SceneObject _chestTutorialRoot = null!;

    [Authored]
    internal SceneObject _swordTutorialRoot = null!;

    [Authored]
    internal SceneObject _bulletWeaponTutorialRoot = null!;

    [Authored]
    internal SceneObject _driveWeaponTutorialRoot = null!;

    [Authored]
    internal float _timeScale = 0.001f;

    private SceneObject? _currentTutorial;
    private Routine? _pendingSlowDown;

    public override void Create()
    {
        // Starts with every picture off, whatever state its object was authored in; None has no
        // root and is skipped.
        base.Create();
        foreach (var type in Enum.GetValues<TutorialType>())
            RootOf(type)?.SetActive(false);
    }

    public override void Show()
    {
        base.Show();
        if (CurrentShowData is TutorialShowInfo info)
            ShowTutorial(info.Type);
    }

    public void ShowTutorial(TutorialType type)
    {
        // Returns before PutAway, so a type without a root leaves the current picture and its
        // slow-down untouched.
        if (RootOf(type) is not { } root)
            return;

        PutAway();
        _currentTutorial = root;
        root.SetActive(true);
        _pendingSlowDown = this.AfterFrames(FramesBeforeSlowDown, SlowDown);
    }

    protected override void Hide()
    {
        base.Hide();
        PutAway();
    }

    private void SlowDown()
    {
        // A level that has ended meanwhile has nobody left to give the time back.
        if (GameStateManager.Instance.GameState != GameState.Finish)
            TimeManager.Instance.SetTimeScale(_timeScale);
    }

    private void PutAway()
    {
        // Without this, closing the screen within the two frames could still slow time after the
        // picture has gone.
        _pendingSlowDown?.Stop();
        _currentTutorial?.SetActive(false);
    }

    private SceneObject? RootOf(TutorialType type) =>
        type switch
        {
            TutorialType.Chest => _chestTutorialRoot,
            TutorialType.Sword => _swordTutorialRoot,
            TutorialType.BulletWeapon => _bulletWeaponTutorialRoot,
            TutorialType.DriveWeapon => _driveWeaponTutorialRoot,
            _ => null,
        };
}
