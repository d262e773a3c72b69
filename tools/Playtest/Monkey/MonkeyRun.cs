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
/// Plays at random by pointer: taps, drags, double clicks, held sweeps, pauses, failing ads, restarts and kills, with
/// turns of the test player in between so that it gets through levels, shop and popups. Every frame is watched for harm.
/// </summary>
internal sealed class MonkeyRun(int seed)
{
    /// <summary>Game seconds between proofs that the test player can still finish a level.</summary>
    private const float ProofInterval = 150;

    /// <summary>Game seconds after which the game is closed or killed if chance has not done it.</summary>
    private const float LongestLife = 45;

    /// <summary>Coins that the player starts with, enough for a few skins, so that taps in the shop buy something.</summary>
    private const float Purse = 1500;

    private readonly Random _chance = new(seed);
    private readonly HashSet<AdFormat> _failingLoads = [];
    private readonly HashSet<AdFormat> _failingShows = [];
    private readonly Watchman _watchman = new();
    private HeadlessHost _host = null!;
    private ScriptedPointer _pointer = null!;
    private long _frames;
    private long _lastDrop;
    private readonly Dictionary<Ending, int> _endings = [];

    /// <summary>How often the game was closed and started again on the same saves.</summary>
    public int Restarts { get; private set; }

    /// <summary>How often the game was dropped with no chance to save and started again on what it had written.</summary>
    public int Kills { get; private set; }

    /// <summary>What the run went through.</summary>
    public string Summary =>
        $"{_frames} frames, {Restarts} restarts, {Kills} kills, {_watchman.BalanceChanges} balance changes, levels "
        + string.Join(", ", _endings.Select(ending => $"{ending.Value} {ending.Key.ToString().ToLowerInvariant()}"));

    private IReadOnlyList<(int Weight, Action Act)> Moves =>
        [
            (25, TapAnywhere),
            (30, TapAButton),
            (8, Drag),
            (6, DoubleClick),
            (10, Sweep),
            (10, Rest),
            (3, Pause),
            (2, LoseFocus),
            (3, SpoilAds),
            (2, () => DropTheGame(Drop.Restart)),
            (2, () => DropTheGame(Drop.Kill)),
            (5, LetThePlayerPlay),
        ];

    /// <summary>Plays this many minutes of game time, counted across restarts; gives the first harm, if any.</summary>
    public Harm? Play(double minutes)
    {
        using var host = new HeadlessHost(GameContent.Create(new LaunchOptions()), seed, prepare: _watchman.Started);
        (_host, _pointer) = (host, new ScriptedPointer(StepFrame));
        var lastFrame = (long)(minutes * 60 / HeadlessHost.FrameTime);
        var nextProof = (long)(ProofInterval / HeadlessHost.FrameTime);
        FillThePurse();

        while (_frames < lastFrame && _watchman.Harm is null)
        {
            Pick()();
            if (_frames - _lastDrop > LongestLife / HeadlessHost.FrameTime)
                DropTheGame(Kills < Restarts ? Drop.Kill : Drop.Restart);
            if (_frames >= nextProof && _watchman.Harm is null)
            {
                ProveAPlayerCanFinish();
                nextProof = _frames + (long)(ProofInterval / HeadlessHost.FrameTime);
            }
        }
        if (_watchman.Harm is null)
            ProveAPlayerCanFinish();
        if (_watchman.Harm is null)
            CloseAndKillOnTheWayOn();
        return _watchman.Harm;
    }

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

    private void AfterFrame() => _watchman.Watch(++_frames);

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
        var failing = _chance.Next(2) == 0 ? _failingLoads : _failingShows;
        if (!failing.Remove(format))
            failing.Add(format);
        FailAds();
    }

    private void FailAds()
    {
        foreach (var network in SceneObject.FindAll<LocalAdNetwork>())
        {
            network.FailingLoads.Clear();
            network.FailingLoads.UnionWith(_failingLoads);
            network.FailingShows.Clear();
            network.FailingShows.UnionWith(_failingShows);
        }
    }

    /// <summary>Ends the game and starts it again on the same saves: closed as a player would, or killed.</summary>
    private void DropTheGame(Drop drop)
    {
        _watchman.BeforeDrop(drop);
        if (drop == Drop.Restart)
        {
            _host.Restart();
            Restarts++;
        }
        else
        {
            _host.KillAndRestart();
            Kills++;
        }
        _lastDrop = _frames;
        _watchman.AfterDrop();
        FailAds();
    }

    private void LetThePlayerPlay()
    {
        var player = new TestPlayer(_host, _chance.Next());
        player.FramePlayed += AfterFrame;
        Count(player.PlayLevel());
    }

    private void FillThePurse()
    {
        GoOnToALevel();
        if (MainMoneyHandler.HasInstance)
            MainMoneyHandler.Instance.AddResource(Purse);
    }

    private void GoOnToALevel()
    {
        var player = new TestPlayer(_host, seed);
        player.FramePlayed += AfterFrame;
        if (player.ReachLevel() is null)
            _watchman.Note($"The test player could not get back into a level, {DescribeScreens()}");
    }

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
