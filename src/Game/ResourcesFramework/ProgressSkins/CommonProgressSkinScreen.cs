/*
 * Dresses the preview characters in the offered skin, then leads to one of two exits. Initialize
 * stores the show info, from which the buttons later read their callbacks, so it has to run before
 * they are used. Taking the skin goes through a rewarded video, collects and waits _hideDelay,
 * while skipping calls the skip callback at once. Both meet in InvokeCallback, which closes the
 * popup if so configured, waits _invokeDelay and reports completion.
 */
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.SkinControllers;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.ResourcesFramework.ProgressSkins;

/// <summary>Previews a full progress skin, to be taken for a video or skipped. Its delays are real seconds.</summary>
public class CommonProgressSkinScreen : PopupBase
{
    [Authored]
    internal CharacterSkinControllerBase[] _characterSkinControllers = [];

    [Authored]
    internal Button _getButton = null!;

    [Authored]
    internal Button _skipButton = null!;

    [Authored]
    internal string _addSkinAdPlacement = "add_skin_screen";

    [Authored]
    internal float _invokeDelay;

    [Authored]
    internal bool _shouldHideAfterComplete = true;

    [Authored]
    internal float _hideDelay;

    [Authored]
    internal bool _shouldDisableOtherSkins = true;

    [Authored]
    internal TextUniversal? _newSkinText;

    [Authored]
    internal Image? _illustrationImage;

    [Authored]
    internal List<ProgressSkinUiController.ProgressSkinInfo> _uiInfos = [];

    private CommonProgressSkinScreenInfo? _showInfo;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        // Data of another type, or without a reward, stops here: no preview is dressed and no
        // callback is taken from it.
        if (data is not CommonProgressSkinScreenInfo { Reward: { } skin } info)
            return;

        _showInfo = info;
        foreach (var preview in _characterSkinControllers)
        {
            preview.ClearSkin();
            preview.Initialize();
            preview.SetSkin(skin.SkinInfo, _shouldDisableOtherSkins);
        }

        foreach (var uiInfo in _uiInfos)
            uiInfo.ApplyData(skin.SkinType, _newSkinText, _illustrationImage);
    }

    public override void Show()
    {
        base.Show();
        _getButton.Clicked += GetButtonClicked;
        _skipButton.Clicked += SkipButtonClicked;
    }

    protected override void Hide()
    {
        base.Hide();
        foreach (var preview in _characterSkinControllers)
            preview.Dispose();
        // Mirrors Show. Without the removal, a popup shown twice would run each handler twice per
        // click.
        _getButton.Clicked -= GetButtonClicked;
        _skipButton.Clicked -= SkipButtonClicked;
    }

    protected virtual void FinishCallback() => _showInfo?.CompleteCallback?.Invoke();

    protected virtual void CollectReward() => _showInfo?.CollectCallback?.Invoke();

    protected virtual void PreFinishCallback()
    {
        if (_shouldHideAfterComplete)
            ClosePopup();
    }

    private void GetButtonClicked() =>
        RewardedVideo.Then(
            _addSkinAdPlacement,
            () =>
            {
                // Collected before the delay, so the reward does not depend on the popup lasting
                // through it.
                CollectReward();
                this.AfterReal(_hideDelay, InvokeCallback);
            }
        );

    private void SkipButtonClicked()
    {
        // Holds until the delay in InvokeCallback ends, where the matching unblock comes just
        // before the finish callback.
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        _showInfo?.SkipCallback?.Invoke();
        InvokeCallback();
    }

    private void InvokeCallback()
    {
        // Closing comes first and the report after: with _invokeDelay at 1, the owner hears of
        // completion one second after the close.
        PreFinishCallback();
        this.AfterReal(
            _invokeDelay,
            () =>
            {
                ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
                FinishCallback();
            }
        );
    }
}
