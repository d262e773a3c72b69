/*
 * Adds lock counting and the random unlock to ShopSection. UnlockRandom takes a snapshot of the
 * locked buttons and starts Search, which blocks the UI, draws the whole sequence of hops, grants
 * the last one, plays the hops and then calls FinishUnlock to put the skin on. _searchRoutine
 * holds the running search; StopUnlock, called on hide and on any switch of section activity, ends
 * it and unblocks the UI.
 */
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Levels.Screens.WeaponChoice;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Utilities.Lists;

namespace Quorvane.Game.ResourcesFramework.Shop.Sections;

/// <summary>A shop section that counts its locked skins and runs the animated random unlock.</summary>
public class HorizontalShopSection : ShopSection
{
    [Authored]
    internal SearchRandomButtonInfo _searchRandomButtonInfo = new(1, 0f, 0f);

    [Authored]
    internal ImpactFeedback _findRandomImpact = ImpactFeedback.Light;

    [Authored]
    internal AudioSystemUnit? _findRandomSound;

    private Routine? _searchRoutine;

    public List<ShopButtonBase> LockedButtons => CreatedButtons.Where(IsLocked).ToList();

    public List<ShopButtonBase> OpenedButtons => CreatedButtons.Where(button => !IsLocked(button)).ToList();

    public override int LockedButtonsCount => CreatedButtons.Count(IsLocked);

    public override int OpenedButtonsCount => CreatedButtons.Count - LockedButtonsCount;

    /// <summary>Grants a random locked skin at once, then shows the search that lands on it.</summary>
    public override void UnlockRandom(string unlockType)
    {
        var locked = LockedButtons;
        if (locked.Count > 0)
            _searchRoutine = StartRoutine(Search(locked, unlockType));
    }

    public override void SwitchSectionActivity(bool isActive)
    {
        base.SwitchSectionActivity(isActive);
        StopUnlock();
    }

    public override void Hide()
    {
        base.Hide();
        StopUnlock();
    }

    /// <summary>A search cut short leaves its skin owned but not worn.</summary>
    public void StopUnlock()
    {
        // Unblocks whether or not a search is running, because a stopped Search never reaches its
        // own UnBlockUi call.
        ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
        _searchRoutine?.Stop();
        _searchRoutine = null;
    }

    private static bool IsLocked(ShopButtonBase button) => button.Skin.CurrentSkinState == SkinState.Locked;

    private IEnumerator<Wait> Search(List<ShopButtonBase> locked, string unlockType)
    {
        ScreensManager.Instance.BlockUi(ScreenBlockType.Default);
        // A single locked skin needs no show: no hops, no waits, straight on to FinishUnlock.
        List<ShopButtonBase> hops = locked.Count == 1 ? [] : DrawHops(locked);
        var pick = locked.Count == 1 ? locked[0] : hops[^1];
        CollectButton(pick, unlockType);
        for (var hop = 0; hop < hops.Count; hop++)
        {
            HapticManager.Instance.Impact(_findRandomImpact);
            SfxAudioSystem.Instance.Play(_findRandomSound);
            hops[hop].PlayFindAnimation();
            // The wait grows by IncreaseTimeDelta per hop: with 0.1 and 0.05 the first three last
            // 0.1, 0.15 and 0.2 seconds.
            yield return Wait.RealSeconds(
                _searchRandomButtonInfo.TimeBetweenSwitch + _searchRandomButtonInfo.IncreaseTimeDelta * hop
            );
        }

        ScreensManager.Instance.UnBlockUi(ScreenBlockType.Default);
        _searchRoutine = null;
        FinishUnlock(pick, unlockType);
    }

    /// <summary>Never the same button twice in a row, but between two, where that would give the end away.</summary>
    private List<ShopButtonBase> DrawHops(List<ShopButtonBase> locked)
    {
        List<ShopButtonBase> hops = [];
        ShopButtonBase? last = null;
        // At least one hop is drawn, since Search takes the last entry as the winner.
        for (var i = 0; i < Math.Max(1, _searchRandomButtonInfo.SearchesCount); i++)
        {
            // With two left, barring the last one would make them alternate strictly: from A, four
            // hops would always end on B.
            last = locked.Count == 2 || last is null ? locked.GetRandomElement() : locked.GetRandomElement(last);
            hops.Add(last!);
        }

        return hops;
    }
}
