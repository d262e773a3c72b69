using System.CommandLine;
using System.Globalization;
using Quorvane.Content;
using Quorvane.Content.Screens.Shop;
using Quorvane.Engine.Storage;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Shop.Buttons;
using Quorvane.Game.ResourcesFramework.Shop.Screens;
using Quorvane.Game.ResourcesFramework.Shop.Sections;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Playtest.Playing;

/// <summary>
/// Lets the test player play on the saves in a folder until it is killed, buying each gun for coins that it can pay
/// for. It prints the balance and the guns that the game starts with, every coin balance that it has had and every gun
/// that it bought as it happens, how far it has played, and what the saves hold once they are written, so that a test
/// can kill it at any moment and hold the game to what it had.
/// </summary>
internal sealed class PlayOnCommand : Command
{
    /// <summary>The line that it prints once it has reached its first level.</summary>
    public const string Playing = "playing";

    /// <summary>
    /// Begins the line "played N" that it prints after every <see cref="FramesPerReport"/> frames of play from then on,
    /// so that a test can choose its moment by how far the game has run, whatever the speed of the machine.
    /// </summary>
    public const string Played = "played";

    public const int FramesPerReport = 10;

    public const string BalanceFile = CurrencyHandler<MainMoneyHandler>.SaveFilePath;

    /// <summary>As the game saves the coin balance, and the guns owned.</summary>
    public const string BalanceKey = "CURRENCY_MAIN";

    public const string GunsFile = "SaveFile.sav";
    public const string GunsKey = SkinTypes.Weapons + "_purchased_skins_key";

    /// <summary>As the game saves the last win's coins, and, with the balance, the last win that it paid.</summary>
    public const string WinFile = "SaveFile.sav";
    public const string WinKey = "pending_win_reward";

    public const string PaidWinKey = "paid_win_serial";

    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "The data folder" };
    private readonly Option<int> _seed = new("--seed")
    {
        Description = "Seeds the game and the aim",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    public PlayOnCommand()
        : base("play-on", "Play on the saves in a folder until killed")
    {
        Hidden = true;
        Add(_folder);
        Add(_seed);
        SetAction(parsed => Run(parsed.GetValue(_folder)!, parsed.GetValue(_seed)));
    }

    private static void Run(DirectoryInfo folder, int seed)
    {
        var report = Console.Out;
        using var host = new HeadlessHost(
            GameContent.Create(new LaunchOptions()),
            seed,
            folder.FullName,
            prepare: () => FileStore.Current.Operations = new ReportingDisk(report)
        );
        var player = new TestPlayer(host, seed);
        if (player.ReachLevel() is null)
            throw new InvalidOperationException($"The game did not start. {string.Join('\n', host.Errors)}");

        // Whatever it was given on the way to the level is in the balance now, and whatever is saved later was told.
        var coins = MainMoneyHandler.Instance;
        coins.UpdateBalance += change => Say(report, $"balance {Text(change.NewBalance)}");
        Say(report, $"balance {Text(coins.Balance)}");
        Say(report, $"guns {string.Join(' ', OwnedGuns())}".TrimEnd());
        Say(report, Playing);
        var frames = 0;
        player.FramePlayed += () =>
        {
            if (++frames % FramesPerReport == 0)
                Say(report, $"{Played} {frames}");
        };
        while (true)
        {
            player.PlayLevel();
            if (player.ReachLevel() is not null && AffordableGun() is { } gun)
                Buy(player, gun, report);
        }
    }

    private static IEnumerable<string> OwnedGuns() =>
        WeaponSkinResourceHandler
            .Instance.AvailableSkins.OfType<ISkinReward>()
            .Select(gun => gun.Id)
            .Where(WeaponSkinResourceHandler.Instance.HasResource);

    private static ISkinReward? AffordableGun() =>
        WeaponSkinResourceHandler
            .Instance.AvailableSkins.OfType<ISkinReward>()
            .FirstOrDefault(gun =>
                gun is { CurrentSkinState: SkinState.Locked, GetInfo.Type: SkinGetType.MainCurrency }
                && gun.GetInfo.Value <= MainMoneyHandler.Instance.Balance
            );

    /// <summary>Goes into the shop from the menu, presses the gun's card and comes out again.</summary>
    private static void Buy(TestPlayer player, ISkinReward gun, TextWriter report)
    {
        if (SceneObject.FindAll<GoToShopButton>() is not [var entrance])
            return;

        player.Tap(entrance);
        var screen = SceneObject.FindAll<WeaponShopScreen>().Single();
        player.WaitUntil(() => screen is { IsActive: true, IsHiding: false });
        var cards = ((ShopSection)screen._sections[ShopScreen.GunsSection]).CreatedButtons;
        if (cards.FirstOrDefault(card => card.Skin.Id == gun.Id) is { } card)
        {
            // The shop scrolls to the card first.
            player.WaitUntil(() => ScriptedPointer.CanReach(card._actionButton));
            player.Tap(card._actionButton);
            if (player.WaitUntil(() => WeaponSkinResourceHandler.Instance.HasResource(gun.Id)))
                Say(report, $"bought {gun.Id}");
        }
        player.Tap(screen._closeButton);
        player.WaitUntil(() => !screen.IsActive || screen.IsHiding);
    }

    private static string Text(float balance) => balance.ToString(CultureInfo.InvariantCulture);

    private static void Say(TextWriter report, string line)
    {
        report.WriteLine(line);
        report.Flush();
    }
}
