/*
 * Opens the weapon shop in a full game and checks its sections, its hold on game state and time,
 * and its carousel; a last test covers which links reach the browser. The shop tests let the game
 * run for a second after the start and again after ShowWeaponsShop, so that the screen has settled
 * before it is inspected or clicked.
 */
using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Container;
using Quorvane.Game.Core.Links;
using Quorvane.Game.Core.States;
using Quorvane.Game.Core.TimeScaling;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Stage;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Scrolling;

namespace Quorvane.Game.Tests.ResourcesFramework;

public sealed class ShopScreenTests
{
    /// <summary>
    /// The shop has two sections, so the index wraps by two: 2 comes back to 0 and -1 goes to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(-1, 1)]
    public void The_weapon_shop_opens_on_the_asked_section_wrapping_past_either_end(int asked, int opened)
    {
        using var game = RealGame.Start();
        game.RunFor(1);

        WeaponShopGameStateEntity.Instance.ShowWeaponsShop(asked);
        game.RunFor(1);

        var shop = ScreensManager.Instance.GetScreen<WeaponShopScreen>()!;
        Assert.Same(shop.Sections[opened], shop.CurrentSection);
        // While the shop is open the game is in the Guns state and its time scale is 0, so the
        // level behind it stands still.
        Assert.Equal((GameState.Guns, 0f), (GameStateManager.Instance.GameState, TimeManager.Instance.CurrentValue));
    }

    [Fact]
    public void Leaving_the_shop_gives_time_back_at_once_and_the_level_camera_draws_again()
    {
        using var game = RealGame.Start();
        game.RunFor(1);
        WeaponShopGameStateEntity.Instance.ShowWeaponsShop(0);
        game.RunFor(1);

        game.Click(ScreensManager.Instance.GetScreen<WeaponShopScreen>()!._closeButton);
        // Two frames only: the time scale must be back at 1 straight away and not after a closing
        // animation.
        game.Step(2);

        Assert.Equal((GameState.Menu, 1f), (GameStateManager.Instance.GameState, TimeManager.Instance.CurrentValue));
        Assert.True(GameContainer.Instance.MainCamera!.Enabled);
    }

    /// <summary>
    /// With one page left, index 1 is just past the end and 5 is far past it; both fall back to 0.
    /// With no pages the index is -1.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 5)]
    [InlineData(0, 0)]
    public void A_carousel_focuses_only_a_page_that_is_still_there(int pagesLeft, int askedFocus)
    {
        using var game = RealGame.Start();
        game.RunFor(1);
        WeaponShopGameStateEntity.Instance.ShowWeaponsShop(0);
        game.RunFor(1);
        var carousel = ScreensManager.Instance.GetScreen<WeaponShopScreen>()!.GetInChildren<ScrollContentController>()!;
        // Copied to a list, because a refresh changes Children while the test still needs the
        // pages it started with.
        var pages = carousel.Children.ToList();
        // Focus is first put on the last page, so the current index points to a page that is about
        // to be switched off.
        carousel.CustomDefaultFocusIndex = pages.Count - 1;
        carousel.FullRefresh();

        foreach (var page in pages.Skip(pagesLeft))
            page.Rect.Object.SetActive(false);
        carousel.CustomDefaultFocusIndex = askedFocus;
        carousel.FullRefresh();
        game.Step();

        Assert.Equal(pagesLeft, carousel.Children.Count);
        Assert.Equal(pagesLeft == 0 ? -1 : 0, carousel.CurrentElementIndex);
    }

    /// <summary>
    /// Only addresses with the http or https scheme are passed on. A web address inside a longer
    /// command does not count.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/page", true)]
    [InlineData("http://example.org", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("xdg-open https://example.org", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_link_opens_only_a_web_address(string address, bool isOpened)
    {
        using var game = RealGame.Start();
        var browser = new RecordingBrowser();
        // The recorder takes the browser's place, so the test counts the requests and nothing
        // opens on the machine.
        Device.Current.Browser = browser;

        new UrlConfig { _link = new(address, "") }.OpenLink();

        Assert.Equal(isOpened ? 1 : 0, browser.Opened.Count);
    }
}
