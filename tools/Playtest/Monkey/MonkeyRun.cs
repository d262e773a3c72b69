using Quorvane.Content;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising.Networks;
using Quorvane.Game.Advertising.StandIn;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.Ui.Screens;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Plays at random by pointer: taps, drags, double clicks, held sweeps, pauses, failing ads, restarts and kills, time
/// away, with turns of the test player in between so that it gets through levels, shop and popups. Every frame is
/// watched for harm. In the example scene it plays the reward features instead of levels.
/// </summary>
/// <param name="seed">Seeds the game and the monkey.</param>
/// <param name="isInExamples">Plays the example scene of the reward features.</param>
internal sealed class MonkeyRun(int seed, bool isInExamples = false)
{
    /// <summary>Game seconds between proofs that the test player can still finish a level.</summary>
    private const float ProofInterval = 150;

    /// <summary>Game seconds after which the game is closed or killed if chance has not done it.</summary>
    private const float LongestLife = 45;

    /// <summary>Coins that the player starts with, enough for a few skins, so that taps in the shop buy something.</summary>
    private const float Purse = 1500;

    /// <summary>Frames that a video asked for may take to show.</summary>
    private const int VideoWait = 120;

    /// <summary>Frames that a video may take to end, once it shows: the stand-in's is a few seconds long.</summary>
    private const int VideoLength = 900;

    private readonly Random _chance = new(seed);
    private readonly FailingAds _failingAds = new();
    private readonly Watchman _watchman = new();
    private HeadlessHost _host = null!;
    private ScriptedPointer _pointer = null!;
    private long _frames;
    private long _lastDrop;
    private readonly Dictionary<Ending, int> _endings = [];
    private readonly Dictionary<string, int> _visits = [];
    private readonly Dictionary<string, int> _drops = [];
    private string _shown = "";
    private Shopper _shopper = null!;
    private int _timeAway;
    private int _videosWatched;

    /// <summary>The periods of time away that a player may come back after, with what each is for.</summary>
    private static readonly TimeSpan[] Absences =
    [
        TimeSpan.FromMinutes(4), // one unit of idle income
        TimeSpan.FromMinutes(40), // offline reward
        TimeSpan.FromHours(3), // several hours of idle income
        TimeSpan.FromHours(25), // the next day's gift and missions
    ];

    /// <summary>How often the game was closed and started again on the same saves.</summary>
    public int Restarts { get; private set; }

    /// <summary>How often the game was dropped with no chance to save and started again on what it had written.</summary>
    public int Kills { get; private set; }

    /// <summary>What the run went through.</summary>
    public string Summary =>
        $"{_frames} frames, {Restarts} restarts, {Kills} kills, {_timeAway} times away, "
        + $"{_watchman.BalanceChanges} balance changes, {_watchman.LoadsChecked} loads of saved values checked, "
        + $"{_watchman.KeysSavedBack} saved keys checked as saved back, levels "
        + (
            _endings.Count == 0
                ? "none"
                : string.Join(
                    ", ",
                    _endings.Select(ending => $"{ending.Value} {ending.Key.ToString().ToLowerInvariant()}")
                )
        )
        + $"; screens shown: {Counts(_visits)}; closed or killed on: {Counts(_drops)}; paid or taken by: "
        + Counts(_watchman.Payers)
        + $"; bought in the shop: {Counts(_watchman.Till.Bought)}; videos watched to the end: {_videosWatched}";

    /// <summary>How often each screen, with the popup over it if any, was shown.</summary>
    public IReadOnlyDictionary<string, int> Visits => _visits;

    /// <summary>How often the game was closed or killed on each screen.</summary>
    public IReadOnlyDictionary<string, int> Drops => _drops;

    /// <summary>How many balance changes each part of the game made, by its name.</summary>
    public IReadOnlyDictionary<string, int> Payers => _watchman.Payers;

    private IReadOnlyList<(int Weight, Action Act)> Moves =>
        [
            (25, TapAnywhere),
            (isInExamples ? 45 : 30, TapAButton),
            (8, Drag),
            (6, DoubleClick),
            (10, Sweep),
            (10, Rest),
            (3, Pause),
            (2, LoseFocus),
            (3, SpoilAds),
            (2, () => DropTheGame(Drop.Restart)),
            (2, () => DropTheGame(Drop.Kill)),
            (isInExamples ? 3 : 1, ComeBackLater),
            (isInExamples ? 0 : 5, LetThePlayerPlay),
            (isInExamples ? 0 : 3, GoShopping),
            (isInExamples ? 8 : 0, PlayAFeature),
        ];

    /// <summary>Plays this many minutes of game time, counted across restarts; gives the first harm, if any.</summary>
    public Harm? Play(double minutes)
    {
        var options = new LaunchOptions { ShowsExamples = isInExamples };
        using var host = new HeadlessHost(GameContent.Create(options), seed, prepare: Started);
        (_host, _pointer) = (host, new ScriptedPointer(StepFrame));
        _shopper = new Shopper(_watchman.Till, _chance, _pointer, RunFrames, WatchTheVideo, _watchman.Note);
        var lastFrame = (long)(minutes * 60 / HeadlessHost.FrameTime);
        var nextProof = (long)(ProofInterval / HeadlessHost.FrameTime);
        FillThePurse();
        if (!isInExamples)
            GoShopping();

        while (_frames < lastFrame && _watchman.Harm is null)
        {
            MaybeWatchTheVideo();
            Pick()();
            if (_frames - _lastDrop > LongestLife / HeadlessHost.FrameTime)
                DropTheGame(Kills < Restarts ? Drop.Kill : Drop.Restart);
            if (!isInExamples && _frames >= nextProof && _watchman.Harm is null)
            {
                ProveAPlayerCanFinish();
                nextProof = _frames + (long)(ProofInterval / HeadlessHost.FrameTime);
            }
        }
        if (_watchman.Harm is null && !isInExamples)
            ProveAPlayerCanFinish();
        if (_watchman.Harm is null)
            CloseAndKillOnTheWayOn();
        return _watchman.Harm;
    }

    /// <summary>Runs at every start of the game, before it loads anything.</summary>
    private void Started()
    {
        _watchman.Started();
        _failingAds.Started();
    }

    private static string Counts(IReadOnlyDictionary<string, int> counts) =>
        counts.Count == 0
            ? "none"
            : string.Join(
                ", ",
                counts.OrderBy(count => count.Key, StringComparer.Ordinal).Select(count => $"{count.Key} {count.Value}")
            );

    /// <summary>
    /// However short the run, it ends by taking what the last level paid, closing the game and killing it, and the test
    /// player getting back into a level after each, so that both are checked with a balance worth losing.
    /// </summary>
    private void CloseAndKillOnTheWayOn()
    {
        GoOnToALevel();
        DropTheGame(Drop.Restart);
        GoOnToALevel();
        DropTheGame(Drop.Kill);
        GoOnToALevel();
    }

    private Action Pick()
    {
        var moves = Moves;
        var roll = _chance.Next(moves.Sum(move => move.Weight));
        foreach (var (weight, act) in moves)
        {
            if (roll < weight)
                return act;
            roll -= weight;
        }
        return Rest;
    }

    private void StepFrame()
    {
        _host.Step();
        AfterFrame();
    }

    private void AfterFrame()
    {
        _watchman.Watch(++_frames);
        if (_frames % 6 == 0)
            NoteTheScreen();
    }

    /// <summary>Counts each screen, and each popup over it, as it comes.</summary>
    private void NoteTheScreen()
    {
        var shown = WhatIsShown();
        if (shown == _shown)
            return;
        _shown = shown;
        if (shown.Length > 0)
            _visits[shown] = _visits.GetValueOrDefault(shown) + 1;
    }

    private static string WhatIsShown()
    {
        if (!ScreensManager.HasInstance)
            return "";
        var screen = ScreensManager.Instance.GetCurrentScreen<ScreenBase>()?.Name ?? "";
        foreach (var popup in SceneObject.FindAll<PopupBase>())
        {
            if (popup.IsActive && !popup.IsHiding && popup.Object.Name != "UiBlocker")
                return $"{screen} under {popup.Name}";
        }
        return screen;
    }

    private Vector2 AnyPoint() =>
        new(_chance.NextSingle() * VirtualScreen.Size.X, _chance.NextSingle() * VirtualScreen.Size.Y);

    private Vector2 AButtonOrAnyPoint()
    {
        var buttons = SceneObject.FindAll<Button>().FindAll(button => ScriptedPointer.CanReach(button));
        return buttons.Count == 0 ? AnyPoint() : ScriptedPointer.CentreOf(buttons[_chance.Next(buttons.Count)]);
    }

    private void TapAnywhere() => _pointer.Click(AnyPoint());

    private void TapAButton() => _pointer.Click(AButtonOrAnyPoint());

    private void Drag() => _pointer.Drag(AnyPoint(), AnyPoint(), _chance.Next(2, 40));

    private void DoubleClick()
    {
        var point = AButtonOrAnyPoint();
        _pointer.Click(point);
        _pointer.Click(point);
    }

    /// <summary>Holds the finger down and wanders, as when firing a gun or slashing.</summary>
    private void Sweep()
    {
        _pointer.Press(AnyPoint());
        for (var leg = _chance.Next(1, 6); leg > 0; leg--)
        {
            var (from, to) = (_pointer.Position, AnyPoint());
            var frames = _chance.Next(5, 60);
            for (var frame = 1; frame <= frames; frame++)
                _pointer.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }
        _pointer.Release();
    }

    private void Rest() => RunFrames(_chance.Next(10, 240));

    private void Pause()
    {
        _host.Runtime.NotifyPause(true);
        _watchman.SavedWhole();
        RunFrames(_chance.Next(1, 120));
        _host.Runtime.NotifyPause(false);
    }

    private void LoseFocus()
    {
        _host.Runtime.NotifyFocus(false);
        RunFrames(_chance.Next(1, 60));
        _host.Runtime.NotifyFocus(true);
    }

    /// <summary>Makes a kind of ad fail to load or to show from now on, or work again; it lasts across restarts.</summary>
    private void SpoilAds()
    {
        var format = (AdFormat)_chance.Next(Enum.GetValues<AdFormat>().Length);
        _failingAds.Switch(format, isLoad: _chance.Next(2) == 0);
    }

    /// <summary>
    /// A video that shows is watched to its end now and then, so that it pays what it offers; otherwise the taps that
    /// come next close it early, as an impatient player does.
    /// </summary>
    private void MaybeWatchTheVideo()
    {
        if (Card() is { IsOpen: true, IsVideo: true } && _chance.Next(2) == 0)
            WatchTheVideo();
    }

    /// <summary>Waits for the video that was asked for and watches it to its end; nothing, if none comes.</summary>
    private void WatchTheVideo()
    {
        if (Card() is not { } card)
            return;
        for (var wait = 0; wait < VideoWait && !card.IsOpen; wait++)
            StepFrame();
        if (!card.IsOpen)
            return;
        var isVideo = card.IsVideo;
        for (var wait = 0; wait < VideoLength && card.IsOpen; wait++)
            StepFrame();
        if (isVideo && !card.IsOpen)
            _videosWatched++;
    }

    private static LocalAdCard? Card() =>
        SceneObject.FindAll<LocalAdNetwork>() is [var network, ..] ? network.Card : null;

    /// <summary>
    /// Leaves the game for a while, closed or killed, and comes back to it; now and then the game dies again soon
    /// after, as a phone that is nearly flat does.
    /// </summary>
    private void ComeBackLater()
    {
        // The features of the example scene are mostly about days.
        var absence = isInExamples && _chance.Next(2) == 0 ? Absences[^1] : Absences[_chance.Next(Absences.Length)];
        _timeAway++;
        DropTheGame(_chance.Next(2) == 0 ? Drop.Restart : Drop.Kill, absence);
        if (_chance.Next(3) != 0)
            return;
        RunFrames(_chance.Next(30, 300));
        DropTheGame(Drop.Kill);
    }

    /// <summary>Ends the game and starts it again on the same saves: closed as a player would, or killed.</summary>
    /// <param name="drop">How it ends.</param>
    /// <param name="absence">How long the player is away before starting it again.</param>
    private void DropTheGame(Drop drop, TimeSpan absence = default)
    {
        var where = WhatIsShown();
        var place = where.Length == 0 ? "the loading screen" : where;
        _drops[place] = _drops.GetValueOrDefault(place) + 1;
        var now = _host.WallClock.Now;
        var isTimeSkipped = absence >= TimeSpan.FromDays(1) || (now + absence).Date != now.Date;
        _watchman.BeforeDrop(drop, isTimeSkipped);
        if (drop == Drop.Restart)
            _host.Runtime.NotifyQuit();
        _host.WallClock.Advance(absence);
        if (drop == Drop.Restart)
            Restarts++;
        else
            Kills++;
        _host.KillAndRestart();
        _lastDrop = _frames;
        _watchman.AfterDrop();
        SaveBackOnceLoaded();
    }

    /// <summary>
    /// Waits for the start-up to end and then pauses the game, which saves everything it holds, so that every saved key
    /// is checked against what it loaded before anything is played.
    /// </summary>
    private void SaveBackOnceLoaded()
    {
        for (var wait = 0; wait < 20 / HeadlessHost.FrameTime && !IsLoaded(); wait++)
            StepFrame();
        if (!IsLoaded() || _watchman.Harm is not null)
            return;
        _host.Runtime.NotifyPause(true);
        _watchman.SavedBack();
        _host.Runtime.NotifyPause(false);
    }

    private static bool IsLoaded() =>
        Game.Startup.Loading.LoadingGameEntryPoint.HasInstance
        && Game.Startup.Loading.LoadingGameEntryPoint.Instance.IsGameLoaded;

    /// <summary>Plays a level to its end; on the result screen the game is sometimes closed or killed at once.</summary>
    private void LetThePlayerPlay()
    {
        var player = new TestPlayer(_host, _chance.Next());
        player.FramePlayed += AfterFrame;
        var outcome = Count(player.PlayLevel());
        if (outcome.Ending != Ending.Stuck && _chance.Next(3) == 0)
            DropTheGame(_chance.Next(2) == 0 ? Drop.Restart : Drop.Kill);
    }

    /// <summary>From a level's menu into the shop, with whatever coins there are.</summary>
    private void GoShopping()
    {
        GoOnToALevel();
        _shopper.GoShopping();
    }

    private void FillThePurse()
    {
        GoOnToALevel();
        if (MainMoneyHandler.HasInstance)
            MainMoneyHandler.Instance.AddResource(Purse);
    }

    private void GoOnToALevel()
    {
        if (isInExamples)
        {
            GoBackToTheMenu();
            return;
        }

        var player = new TestPlayer(_host, seed);
        player.FramePlayed += AfterFrame;
        if (player.ReachLevel() is null)
            _watchman.Note($"The test player could not get back into a level, {DescribeScreens()}");
    }

    /// <summary>
    /// Opens one of the example menu's features, plays for the reward, as a player who knows what the buttons do, and
    /// goes back to the menu; a won battle or a found key first, now and then, to have something to claim or spend.
    /// </summary>
    private void PlayAFeature()
    {
        if (!IsOnTheMenu())
            return;
        var menu = ScreensManager.Instance.GetScreen<Game.Features.Examples.MonetizationUiScreen>()!;
        var controls = menu.GetInChildren<Game.Features.Examples.ExampleMenuControls>()!;
        for (var i = _chance.Next(4); i > 0; i--)
            _pointer.Click(
                ScriptedPointer.CentreOf(_chance.Next(2) == 0 ? controls._winBattleButton : controls._findKeyButton)
            );
        Button[] features =
        [
            menu.idleButton,
            menu.dailyMissionsButton,
            menu.chestRoomButton,
            menu.chooseRewardButton,
            menu.progressButton,
            menu.rewardsButton,
        ];
        _pointer.Click(ScriptedPointer.CentreOf(features[_chance.Next(features.Length)]));
        for (var turn = _chance.Next(4, 16); turn > 0 && !IsOnTheMenu(); turn--)
        {
            RunFrames(_chance.Next(20, 90));
            MaybeWatchTheVideo();
            var buttons = SceneObject.FindAll<Button>().FindAll(button => ScriptedPointer.CanReach(button));
            var claims = buttons.FindAll(IsAClaim);
            var actions = buttons.FindAll(button => !IsACloser(button));
            var choice =
                claims.Count > 0 && _chance.Next(4) != 0 ? claims
                : actions.Count > 0 && _chance.Next(4) != 0 ? actions
                : buttons;
            if (choice.Count > 0)
                _pointer.Click(ScriptedPointer.CentreOf(choice[_chance.Next(choice.Count)]));
        }
        GoBackToTheMenu();
    }

    private static bool IsAClaim(Button button) =>
        button.Name.Contains("collect", StringComparison.OrdinalIgnoreCase)
        || button.Name.Contains("claim", StringComparison.OrdinalIgnoreCase);

    /// <summary>The example menu must come back once whatever is open over it is closed or left to finish.</summary>
    private void GoBackToTheMenu()
    {
        for (var wait = 0; wait < 40 / HeadlessHost.FrameTime; wait += 30)
        {
            if (IsOnTheMenu())
                return;
            MaybeWatchTheVideo();
            // What cannot be closed yet is played on, as a chest room is until its chests are open.
            var buttons = SceneObject.FindAll<Button>().FindAll(button => ScriptedPointer.CanReach(button));
            var closers = buttons.FindAll(IsACloser);
            var choice = closers.Count > 0 ? closers : buttons;
            if (choice.Count > 0)
                _pointer.Click(ScriptedPointer.CentreOf(choice[_chance.Next(choice.Count)]));
            RunFrames(30);
        }
        _watchman.Note($"The example menu did not come back from {WhatIsShown()}, {DescribeScreens()}");
    }

    private static bool IsOnTheMenu() =>
        IsLoaded()
        && ScreensManager.Instance.GetScreen<Game.Features.Examples.MonetizationUiScreen>()
            is { IsActive: true, IsHiding: false }
        && WhatIsShown() == ScreensManager.Instance.GetCurrentScreen<ScreenBase>()?.Name;

    private static bool IsACloser(Button button) =>
        (
            button.Name.Contains("close", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("back", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("thanks", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("collect", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("claim", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("accept", StringComparison.OrdinalIgnoreCase)
            || button.Name.Contains("continue", StringComparison.OrdinalIgnoreCase)
        );

    /// <summary>The ordinary test player must be able to go on from here to the end of a level, won or lost.</summary>
    private void ProveAPlayerCanFinish()
    {
        var player = new TestPlayer(_host, seed);
        player.FramePlayed += AfterFrame;
        var outcome = Count(player.PlayLevel());
        if (outcome.Ending == Ending.Stuck)
            _watchman.Note($"The test player could not finish level {outcome.Level}, {DescribeScreens()}");
    }

    private static string DescribeScreens()
    {
        var screen = ScreensManager.Instance.GetCurrentScreen<ScreenBase>()?.Name ?? "none";
        var level = TestPlayer.Level is { } shown ? $"level state {shown.CurrentState}" : "no level";
        var middle = RawPointer.GraphicAt(VirtualScreen.Centre) is { } graphic ? graphic.Name : "nothing";
        return $"{level}, time scale {Time.Scale}, screen {screen}, {middle} in the middle";
    }

    private Outcome Count(Outcome outcome)
    {
        _endings[outcome.Ending] = _endings.GetValueOrDefault(outcome.Ending) + 1;
        return outcome;
    }

    private void RunFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            StepFrame();
    }
}
