using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Quorvane.Content;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Features.DailyRewards;
using Quorvane.Game.Features.Examples;
using Quorvane.Game.Features.Idle;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Startup.Consent;
using Quorvane.Game.Startup.Loading;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Playtest.Playing;

/// <summary>
/// Starts the example scene on the saves in a folder, claims the daily gift or buys the first idle card as a player
/// would, and kills its own process outright a given number of frames after the frame that changed the balance, while
/// that frame's save may still be on its way to the disk. The frames from the payment on take as long as a frame on a
/// screen does, so that the disk gets as far between them as in the game. It prints the payment and the frame it was killed at, so that
/// a test can hold the files to the payment and its record both, or neither; and every other change of the balance,
/// as the idle screen pays its floating income too.
/// </summary>
internal sealed class KillAfterClaimCommand : Command
{
    /// <summary>Begins the line "paid AMOUNT at FRAME" printed in the frame that changes the balance.</summary>
    public const string Paid = "paid";

    /// <summary>Begins the line "balance NEW at FRAME" printed at every change of the balance, the payment's too.</summary>
    public const string Balance = "balance";

    /// <summary>Begins the line "card TYPE" that names the idle card bought, before it is.</summary>
    public const string Card = "card";

    /// <summary>Begins the line "killed FRAME" printed just before the kill.</summary>
    public const string Killed = "killed";

    private readonly Argument<DirectoryInfo> _folder = new("folder") { Description = "The data folder" };
    private readonly Argument<Claim> _claim = new("claim") { Description = "What to pay for" };
    private readonly Option<int> _frames = new("--frames")
    {
        Description = "Frames after the payment's own frame to kill at; 0 kills at the end of that frame",
        HelpName = "K",
    };

    /// <summary>What the command pays for.</summary>
    public enum Claim
    {
        /// <summary>The daily gift, from the menu's rewards button.</summary>
        Gift,

        /// <summary>The first idle card, from the menu's idle button.</summary>
        Card,
    }

    public KillAfterClaimCommand()
        : base("kill-after-claim", "Claim a reward in the example scene and kill the process soon after")
    {
        Hidden = true;
        Add(_folder);
        Add(_claim);
        Add(_frames);
        SetAction(parsed => Run(parsed.GetValue(_folder)!, parsed.GetValue(_claim), parsed.GetValue(_frames)));
    }

    private static void Run(DirectoryInfo folder, Claim claim, int framesAfter)
    {
        using var host = new HeadlessHost(
            GameContent.Create(new LaunchOptions { ShowsExamples = true }),
            seed: 1,
            folder.FullName
        );
        long frame = 0;
        long? paidAt = null;
        var clock = Stopwatch.StartNew();
        var pointer = new ScriptedPointer(() =>
        {
            // From the payment on, each frame takes as long as on a screen, so that the disk has the time it would.
            if (paidAt is not null)
                while (clock.Elapsed.TotalSeconds < HeadlessHost.FrameTime) { }
            clock.Restart();
            host.Step();
            frame++;
            if (paidAt is not { } paid || frame < paid + framesAfter)
                return;
            Say($"{Killed} {frame}");
            // SIGKILL: nothing of the game's own runs after it, and the frame's save may be half way to the disk.
            Process.GetCurrentProcess().Kill();
        });

        ReachTheMenu(host, pointer);
        Say($"{Balance} {Text(MainMoneyHandler.Instance.Balance)} at {frame}");
        MainMoneyHandler.Instance.UpdateBalance += change =>
        {
            // The frame being played; the gift pays coins, and the card is the only price on its screen.
            Say($"{Balance} {Text(change.NewBalance)} at {frame + 1}");
            var amount = change.NewBalance - change.OldBalance;
            if (paidAt is not null || (claim == Claim.Gift ? amount <= 0 : amount >= 0))
                return;
            paidAt = frame + 1;
            Say($"{Paid} {Text(amount)} at {paidAt}");
        };

        var menu = ScreensManager.Instance.GetScreen<MonetizationUiScreen>()!;
        if (claim == Claim.Gift)
        {
            Tap(pointer, menu.rewardsButton);
            var popup = WaitFor<BaseDailyRewardScreen>(pointer);
            Tap(pointer, popup.claimButton);
        }
        else
        {
            Tap(pointer, menu.idleButton);
            var screen = WaitFor<IdleMainExampleUi>(pointer);
            var card = screen.GetAllInChildren<IdleCardUi>()[0];
            Say($"{Card} {card.CardData!.staticData.type}");
            Tap(pointer, card._button);
        }
        for (var wait = 0; wait < 600; wait++)
            pointer.MoveTo(pointer.Position);
        throw new InvalidOperationException($"Nothing was paid for the {claim}. {string.Join('\n', host.Errors)}");
    }

    private static void ReachTheMenu(HeadlessHost host, ScriptedPointer pointer)
    {
        for (var wait = 0; wait < 1200; wait++)
        {
            if (SceneObject.FindAll<GdprPrivacyPolicyIngamePopup>().Find(popup => popup.IsActive) is { } consent)
            {
                if (consent._acceptToggle is { } toggle)
                    Tap(pointer, toggle);
                Tap(pointer, consent._acceptButton);
            }
            if (
                LoadingGameEntryPoint.HasInstance
                && LoadingGameEntryPoint.Instance.IsGameLoaded
                && ScreensManager.Instance.GetScreen<MonetizationUiScreen>() is { IsActive: true, IsHiding: false }
            )
            {
                Settle(pointer);
                return;
            }
            pointer.MoveTo(pointer.Position);
        }
        throw new InvalidOperationException($"The example menu did not show. {string.Join('\n', host.Errors)}");
    }

    private static T WaitFor<T>(ScriptedPointer pointer)
        where T : ScreenBase
    {
        for (var wait = 0; wait < 600; wait++)
        {
            if (ScreensManager.Instance.GetScreen<T>() is { IsActive: true, IsHiding: false } screen)
            {
                Settle(pointer);
                return screen;
            }
            pointer.MoveTo(pointer.Position);
        }
        throw new InvalidOperationException($"{typeof(T).Name} did not show.");
    }

    /// <summary>Lets what has just shown come to rest, as a player's eye would.</summary>
    private static void Settle(ScriptedPointer pointer)
    {
        for (var frame = 0; frame < 30; frame++)
            pointer.MoveTo(pointer.Position);
    }

    /// <summary>Waits until the button can be reached, and clicks it.</summary>
    private static void Tap(ScriptedPointer pointer, Component target)
    {
        for (var wait = 0; wait < 600 && !ScriptedPointer.CanReach(target); wait++)
            pointer.MoveTo(pointer.Position);
        pointer.Click(target);
    }

    private static string Text(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
