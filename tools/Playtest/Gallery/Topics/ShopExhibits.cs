/*
 * Drives the running game to the weapon shop and leaves it in a chosen state for each picture, and
 * frames single blade models as well. Open plays to a level, sets the coins and clicks into the
 * shop; the exhibits go on with the pointer that it returns, then run the host for as long as the
 * picture needs. The shop lookups search the live scene, so they work only after Open. The
 * progress and settings exhibits start from the level without opening the shop.
 */
using Quorvane.Content.Weapons;
using Quorvane.Content.Weapons.Rig;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Scrolling;
using Quorvane.Game.Ui.Widgets;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Gallery.Topics;

/// <summary>The weapon shop in each of its states, reached through the menu as a player reaches it.</summary>
internal sealed class ShopExhibits : IExhibitTopic
{
    private const float Settle = 1.2f;

    /// <summary>
    /// The shop's states come first, then a model picture for each blade but the first in the list.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits => [.. States, .. Blades.All.Skip(1).Select(Blade)];

    private static Exhibit Blade(WeaponDesign blade) =>
        new(
            $"shop-blade-{blade.Name.ToLowerInvariant()}",
            stage => stage.Frame(stage.Place(blade.ShopModel, Vectors.Up), yaw: 110)
        );

    private static IEnumerable<Exhibit> States =>
        [
            Exhibit.InGame("shop-1-guns-poor", stage => Open(stage, coins: 0)),
            Exhibit.InGame("shop-2-guns-rich", stage => Open(stage, coins: 2000)),
            Exhibit.InGame(
                "shop-3-no-money",
                stage =>
                {
                    var pointer = Open(stage, coins: 0);
                    // With a balance of 0 this asks for a skin that costs coins. The run after it
                    // is much shorter than Settle, to picture the answer while it is fresh.
                    pointer.Click(CardOf(stage, SkinGetType.MainCurrency));
                    stage.Host.RunFor(0.3f);
                }
            ),
            Exhibit.InGame(
                "shop-4-bought",
                stage =>
                {
                    var pointer = Open(stage, coins: 400);
                    pointer.Click(CardOf(stage, SkinGetType.MainCurrency));
                    stage.Host.RunFor(Settle);
                }
            ),
            Exhibit.InGame(
                "shop-5-swords",
                stage =>
                {
                    var pointer = Open(stage, coins: 500);
                    // The section's field holds a wrapper whose own field of the same name is the
                    // button to click. Require fails if the second section is not the sword one.
                    pointer.Click(
                        Shop._sections[1].Require<SwordSkinShopSection>()._selectSectionButton!._selectSectionButton
                    );
                    stage.Host.RunFor(Settle);
                }
            ),
            Exhibit.InGame(
                "shop-6-random-search",
                stage =>
                {
                    var pointer = Open(stage, coins: 1000);
                    pointer.Click(RandomUnlock(0));
                    // Stops well short of Settle, so the picture shows the moments just after the
                    // click and not the settled screen.
                    stage.Host.RunFor(0.35f);
                }
            ),
            Exhibit.InGame(
                "shop-7-page-two",
                stage =>
                {
                    var pointer = Open(stage, coins: 0);
                    var window = Shop._sections[0].GetInChildren<CustomScrollRect>()!;
                    // The pointer is put over the middle of the first section's scroll window, so
                    // that the scroll goes to that window.
                    pointer.Scroll(ScriptedPointer.CentreOf(window), 1f);
                    stage.Host.RunFor(Settle);
                }
            ),
            Exhibit.InGame("shop-8-progress-bar", stage => WinWithProgress(stage, percent: 20)),
            Exhibit.InGame("shop-9-progress-offer", stage => WinWithProgress(stage, percent: 80)),
            Exhibit.InGame(
                "shop-a-settings-open",
                stage =>
                {
                    new TestPlayer(stage.Host).ReachLevel();
                    var gear = SceneObject.FindAll<AnimatedSettingsComponent>().Single()._settingsButtons[0]._button;
                    new ScriptedPointer(stage.Host).Click(gear);
                    stage.Host.RunFor(Settle);
                }
            ),
        ];

    /// <summary>
    /// Plays a level to its end with part of a skin already earned, so that the screen after it
    /// starts from the given percent.
    /// </summary>
    private static void WinWithProgress(Stage stage, int percent)
    {
        var player = new TestPlayer(stage.Host);
        player.ReachLevel();
        var skin = (ISkinReward)WeaponSkinResourceHandler.Instance.GetProgressSkin()!;
        // Must come before the level is played, or the progress would miss the win. A progress
        // skin must still be on offer, as null would pass the cast and fail here.
        skin.Collect(new SkinValue(percent, SkinGetType.PercentProgress, ""), false);
        player.PlayLevel();
        stage.Host.RunFor(3f);
    }

    /// <summary>
    /// Looked up afresh at each use. Single throws unless exactly one shop screen is found.
    /// </summary>
    private static WeaponShopScreen Shop => SceneObject.FindAll<WeaponShopScreen>().Single();

    private static ScriptedPointer Open(Stage stage, int coins)
    {
        new TestPlayer(stage.Host).ReachLevel();
        // Set after the level is reached and before the shop opens, so that the shop opens on this
        // balance whatever the game started with.
        MainMoneyHandler.Instance.SetResource(coins);
        var pointer = new ScriptedPointer(stage.Host);
        var entrance = SceneObject.FindAll<GoToShopButton>().Single();
        pointer.Click(entrance.Require<Button>());
        stage.Host.RunFor(Settle);
        return pointer;
    }

    /// <summary>
    /// Takes the first card in the gun section whose skin is still locked and is got in the given
    /// way. Cards without a skin fail the pattern and are passed over. First throws when none
    /// matches, so the exhibit fails rather than clicking another card.
    /// </summary>
    private static Button CardOf(Stage stage, SkinGetType way) =>
        Shop._sections[0]
            .Require<WeaponSkinShopSection>()
            .CreatedButtons.First(card =>
                card.Skin is { CurrentSkinState: SkinState.Locked } skin && skin.GetInfo.Type == way
            )
            ._actionButton;

    /// <summary>
    /// The index counts the section's random unlock buttons from 0 and must be within their number.
    /// </summary>
    private static Button RandomUnlock(int index) =>
        Shop._sections[0].Require<WeaponSkinShopSection>()._unlockRandomButtons[index].Require<Button>();
}
