/*
 * Copies one UI element per offered weapon and reports the outcome through a callback, with null
 * for a skip. Initialize stores the callback and builds the elements, Show wires the buttons, and
 * Hide unwires them and destroys the elements. A pick reaches Finish through an element's
 * OnCollected; the random search hops over the same elements and then calls Collect on the one it
 * landed on.
 */
using Quorvane.Engine.Particles;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Events;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.ResourcesFramework.RewardUi;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.Levels.Screens.WeaponChoice;

/// <summary>Offers start weapons: pick one, skip, or watch a video to be given one of them at random.</summary>
public sealed class WeaponChooseScreen : PopupBase
{
    [Authored]
    internal Transform _perksElementsRoot = null!;

    [Authored]
    internal Button _getForAdButton = null!;

    [Authored]
    internal Button _skipButton = null!;

    [Authored]
    internal float _delayToShowPerks = 1f;

    [Authored]
    internal float _additionalDelayToShowPerks = 0.25f;

    [Authored]
    internal SearchRandomButtonInfo _searchRandomButtonInfo;

    [Authored]
    internal ImpactFeedback _findRandomImpact;

    [Authored]
    internal AudioSystemUnit? _findRandomSound;

    [Authored]
    internal ImpactFeedback _finishImpact;

    [Authored]
    internal AudioSystemUnit? _finishSound;

    [Authored]
    internal ParticleSystem _finishEffect = null!;

    /// <summary>Real seconds.</summary>
    [Authored]
    internal float _finishEffectDuration;

    private readonly List<WeaponRewardUiElement> _weaponUiElements = [];
    private Action<WeaponSkinReward?>? _callback;
    private Routine? _search;

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not WeaponChooseScreenShowInfo info)
            return;

        _callback = info.Callback;
        // Staggers the offers: with the default 1 and 0.25, the first three get delays of 1, 1.25
        // and 1.5.
        foreach (var (index, reward) in info.Weapons.Index())
            Offer(reward, _delayToShowPerks + _additionalDelayToShowPerks * index);
    }

    public override void Show()
    {
        base.Show();
        _skipButton.Clicked += SkipButtonClicked;
        _getForAdButton.Clicked += GetForAdButtonClicked;
        _finishEffect.Object.SetActive(false);
    }

    protected override void Hide()
    {
        base.Hide();
        // The search reads the same list and would go on touching elements that are destroyed
        // below.
        _search?.Stop();
        _skipButton.Clicked -= SkipButtonClicked;
        _getForAdButton.Clicked -= GetForAdButtonClicked;
        foreach (var element in _weaponUiElements)
        {
            element.Dispose();
            element.OnCollected -= ElementCollected;
            element.Object.Destroy();
        }

        _weaponUiElements.Clear();
        _finishEffect.Object.SetActive(false);
    }

    private static void Announce(ImpactFeedback impact, AudioSystemUnit? sound)
    {
        HapticManager.Instance.Impact(impact);
        SfxAudioSystem.Instance.Play(sound);
    }

    private void Offer(WeaponSkinReward reward, float showDelay)
    {
        // A reward whose UiElement is null or of another type is left out of the offer.
        if (reward.UiElement is not WeaponRewardUiElement template)
            return;

        var element = template.Copy(_perksElementsRoot);
        element.ShowDelay = showDelay;
        element.Initialize(reward);
        element.OnCollected += ElementCollected;
        _weaponUiElements.Add(element);
    }

    private void ElementCollected(RewardUIElementBase element) => Finish(element.Reward as WeaponSkinReward);

    private void SkipButtonClicked() => Finish(null);

    private void GetForAdButtonClicked() => RewardedVideo.Then(SnakeCaseScreenName, StartSearch);

    private void StartSearch()
    {
        // An empty offer starts no search, so the animation can count on at least one element.
        if (_weaponUiElements.Count > 0)
            _search = StartRoutine(PlaySearchAnimation(_weaponUiElements));
    }

    /// <summary>
    /// Null means that no weapon was taken: a skip, or an element whose reward is not a
    /// WeaponSkinReward.
    /// </summary>
    private void Finish(WeaponSkinReward? reward)
    {
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        ClosePopup();
        OneShot.Raise(ref _callback, reward);
    }

    private IEnumerator<Wait> PlaySearchAnimation(List<WeaponRewardUiElement> elements)
    {
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        // A single offer is the result at once, with no hops. Otherwise each hop overwrites this,
        // and the element of the final hop wins.
        var last = elements is [var only] ? only : null;
        var hops = last is null ? _searchRandomButtonInfo.SearchesCount : 0;
        for (var hop = 0; hop < hops; hop++)
        {
            Announce(_findRandomImpact, _findRandomSound);

            // Between two, never repeating would make the end known from the first hop.
            last = elements.Count == 2 ? elements.GetRandomElement() : elements.GetRandomElement(last);
            last?.PlayFindAnimation();
            // The rest grows by the delta with each hop: a base of 0.1 and a delta of 0.05 give
            // 0.1, 0.15 and 0.2 seconds.
            yield return Wait.RealSeconds(
                _searchRandomButtonInfo.TimeBetweenSwitch + _searchRandomButtonInfo.IncreaseTimeDelta * hop
            );
        }

        // Null when no hop has picked an element; then nothing is celebrated or collected.
        if (last is not null)
        {
            Celebrate(last);
            yield return Wait.RealSeconds(_finishEffectDuration);
        }

        // Has to come before Collect: if that raises OnCollected at once, Finish blocks the UI
        // again, and unblocking afterwards would lift that block.
        ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
        last?.Collect(true);
    }

    private void Celebrate(WeaponRewardUiElement element)
    {
        Announce(_finishImpact, _finishSound);
        // Show leaves the effect's object inactive, so it is switched on before it is placed and
        // played.
        _finishEffect.Object.SetActive(true);
        _finishEffect.Transform.Position = element.Transform.Position;
        _finishEffect.Play();
    }
}
