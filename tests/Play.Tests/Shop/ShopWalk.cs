using Quorvane.Content.Screens.Shop;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Playtest.Playing;

namespace Quorvane.Play.Tests.Shop;

/// <summary>What a player does around the shop, by pointer: playing levels, going in, choosing cards, going out.</summary>
internal sealed class ShopWalk(RealGame game)
{
    private readonly TestPlayer _player = new(game);

    public WeaponShopScreen Screen => SceneObject.FindAll<WeaponShopScreen>().Single();

    public bool IsOpen => Screen is { IsActive: true, IsHiding: false };

    public IReadOnlyList<ShopButtonBase> Cards(int section) => ((ShopSection)Screen._sections[section]).CreatedButtons;

    /// <summary>The first card of a section whose skin is still to be got in this way.</summary>
    public ShopButtonBase LockedCard(int section, SkinGetType way) =>
        Cards(section)
            .First(card => card.Skin is { CurrentSkinState: SkinState.Locked } skin && skin.GetInfo.Type == way);

    public Outcome Win()
    {
        var outcome = _player.PlayLevel();
        Assert.Equal(Ending.Win, outcome.Ending);
        return outcome;
    }

    /// <summary>Leaves the result behind and stops at the next level's menu.</summary>
    public void ReachMenu() => Assert.NotNull(_player.ReachLevel());

    public void Open()
    {
        game.RunUntil(() => SceneObject.FindAll<GoToShopButton>().Count == 1, text: "the menu offers the shop");
        game.Click(SceneObject.FindAll<GoToShopButton>().Single().Require<Button>());
        game.RunUntil(() => IsOpen, text: "the shop opens");
        game.RunFor(1);
    }

    public void OpenSection(int section)
    {
        game.Click(((ShopSection)Screen._sections[section])._selectSectionButton!._selectSectionButton);
        game.RunFor(0.5f);
    }

    /// <summary>Turns the pages to the card, by the arrows, and presses it.</summary>
    public void Press(ShopButtonBase card)
    {
        TurnTo(card);
        game.Click(card._actionButton);
        game.RunFor(0.5f);
    }

    public void TurnTo(ShopButtonBase card)
    {
        var section = Screen._sections.Single(section => ((ShopSection)section).CreatedButtons.Contains(card));
        var pages = section.GetInChildren<ScrollContentController>()!;
        var page = ((ShopSection)section).CreatedButtons.ToList().IndexOf(card) / ShopCards.PerPage;
        for (var turn = 0; turn < 10 && pages.CurrentElementIndex != page; turn++)
        {
            var step = page > pages.CurrentElementIndex ? 1 : -1;
            game.Click(section.GetAllInChildren<ShopPageButton>().Single(arrow => arrow._step == step).button);
            game.RunFor(1.5f);
        }
        Assert.Equal(page, pages.CurrentElementIndex);
    }

    public void Close()
    {
        game.Click(Screen._closeButton);
        game.RunUntil(() => !IsOpen, text: "the shop closes");
    }

    /// <summary>Sits through the stand-in video, or closes it at once.</summary>
    public void Watch(bool toTheEnd)
    {
        game.RunUntil(() => game.Ads.Card.IsOpen, text: "a video shows");
        if (!toTheEnd)
            game.Click(game.Ads.Card.CloseButton);
        game.RunUntil(() => !game.Ads.Card.IsOpen, seconds: 10, text: "the video ends");
        game.RunFor(0.5f);
    }
}
