using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvane.Engine.Storage;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Advertising;
using Quorvane.Game.Core.Input;
using Quorvane.Game.Core.Statistics;
using Quorvane.Game.Engagement.Rating;
using Quorvane.Game.Levels;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Core;

public sealed class SpoiltSaveTests
{
    /// <summary>Every file that the game reads at its start.</summary>
    private static readonly string[] GameFiles =
    [
        FileSettings.Default.Path,
        CurrencyHandler<MainMoneyHandler>.SaveFilePath,
        "SpecLevelProgress.sav",
        "Preferences.sav",
    ];

    private static readonly string[] Spoilings =
    [
        "empty",
        "cut short",
        "random bytes",
        "other JSON",
        "wrong types",
        "not numbers",
        "infinite numbers",
        "negative numbers",
        "huge numbers",
        "unknown names",
    ];

    public static TheoryData<string, string> SpoiltFiles()
    {
        var rows = new TheoryData<string, string>();
        foreach (var file in GameFiles)
        foreach (var spoiling in Spoilings)
            rows.Add(file, spoiling);
        return rows;
    }

    [Theory]
    [MemberData(nameof(SpoiltFiles))]
    public void A_spoilt_file_still_leads_to_a_playable_level_and_what_could_not_be_read_is_kept_beside(
        string file,
        string spoiling
    )
    {
        using var game = PlayAndClose();
        var path = Path.Combine(game.DataFolder, file);
        var spoilt = Spoil(File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8.ToArray(), spoiling);
        File.WriteAllBytes(path, spoilt);

        StartAgain(game);

        StartALevel(game);
        Assert.InRange(MainMoneyHandler.Instance.Balance, 0, float.MaxValue);
        // A file that the run has had no need to write again may still lie where it was.
        if (Array.IndexOf(Spoilings, spoiling) < 4)
            Assert.Equal(
                spoilt,
                File.ReadAllBytes(path + (File.Exists(path + FileStore.DamagedSuffix) ? FileStore.DamagedSuffix : ""))
            );
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("other JSON")]
    public void Files_that_cannot_be_read_are_kept_beside_and_the_game_starts_afresh(string damage)
    {
        using var game = PlayAndClose();
        var spoilt = SaveFiles(game).ToDictionary(path => path, path => Damage(File.ReadAllBytes(path), damage));
        foreach (var (path, bytes) in spoilt)
            File.WriteAllBytes(path, bytes);

        StartAgain(game);

        Assert.Equal(0, StatisticsManager.Instance.CompletedLevelsCount);
        Assert.All(spoilt, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + FileStore.DamagedSuffix)));
    }

    [Theory]
    [InlineData("type", "\"unheard of\"")]
    [InlineData("value", "null")]
    [InlineData("value", "\"NaN\"")]
    [InlineData("value", "[null]")]
    [InlineData("value", "{ \"unknown\": null }")]
    [InlineData("value", "1e999")]
    public void Values_of_the_wrong_type_give_their_defaults(string member, string json)
    {
        using var game = PlayAndClose();
        EditEveryKey(game, entry => entry[member] = JsonNode.Parse(json));

        StartAgain(game);

        Assert.Equal(0, StatisticsManager.Instance.CompletedLevelsCount);
        Assert.Equal(0, MainMoneyHandler.Instance.Balance);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, FileSettings.Default.Path + FileStore.DamagedSuffix)));
    }

    [Theory]
    [InlineData("-1", "")]
    [InlineData("-2147483648", "0001-01-01T00:00:00")]
    [InlineData("2147483647", "9999-12-31T23:59:59")]
    [InlineData("3.4e38", "no_such_thing")]
    public void Impossible_values_do_not_stop_the_game(string number, string text)
    {
        using var game = PlayAndClose();
        EditEveryKey(game, entry => entry["value"] = WithLeaves(entry["value"], number, text));

        StartAgain(game);

        Assert.InRange(MainMoneyHandler.Instance.Balance, 0, float.MaxValue);
    }

    [Fact]
    public void A_full_disk_is_played_through_and_caught_up_with()
    {
        var disk = new FailingDisk { IsFull = true };
        using var game = RealGame.Start(prepare: () => FileStore.Current.Operations = disk);
        MakeProgress(game);
        StartALevel(game);
        game.ExpectError("No disk space!");
        Assert.Empty(SaveFiles(game));

        disk.IsFull = false;
        game.RunFor(6);
        game.KillAndRestart();
        game.RunUntil(() => game.IsLoaded);

        Assert.Equal(1, StatisticsManager.Instance.CompletedLevelsCount);
        Assert.Equal(120, MainMoneyHandler.Instance.Balance);
    }

    [Fact]
    public void Closing_the_game_keeps_a_balance_that_changed_a_moment_before()
    {
        using var game = RealGame.Start();
        MainMoneyHandler.Instance.AddResource(35);

        game.Relaunch();

        Assert.Equal(35, MainMoneyHandler.Instance.Balance);
    }

    private static RealGame PlayAndClose()
    {
        var game = RealGame.Start();
        MakeProgress(game);
        RateManager.Instance.RememberShow();
        AdvertisementManager.Instance.ShowVideo(null, "shop");
        game.Runtime.NotifyQuit();
        return game;
    }

    /// <summary>Waits until the play field can be tapped, and taps it to start the level.</summary>
    private static void StartALevel(RealGame game)
    {
        game.RunUntil(() =>
            CommonLevelsManager.HasInstance
            && CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()
                is { CurrentState: CommonLevelState.Initialized }
            && SceneObject.FindAll<ButtonPointerListener>().Exists(ScriptedPointer.CanReach)
        );
        var level = CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!;
        game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        game.RunUntil(() => level.CurrentState == CommonLevelState.Started);
    }

    private static byte[] Spoil(byte[] bytes, string spoiling) =>
        spoiling switch
        {
            "wrong types" => Edited(bytes, entry => entry["type"] = "Boolean"),
            "not numbers" => Edited(bytes, entry => entry["value"] = WithLeaves(entry["value"], "\"NaN\"", "NaN")),
            "infinite numbers" => Edited(bytes, entry => entry["value"] = WithLeaves(entry["value"], "-1e999", "")),
            "negative numbers" => Edited(bytes, entry => entry["value"] = WithLeaves(entry["value"], "-1", "-1")),
            "huge numbers" => Edited(bytes, entry => entry["value"] = WithLeaves(entry["value"], "2147483647", "")),
            "unknown names" => Edited(
                bytes,
                entry => entry["value"] = WithLeaves(entry["value"], "0", "no_such_thing")
            ),
            _ => Damage(bytes, spoiling),
        };

    private static byte[] Edited(byte[] bytes, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(bytes)!.AsObject();
        foreach (var (_, entry) in file)
            edit(entry!);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    private static void MakeProgress(RealGame game)
    {
        StatisticsManager.Instance.CompletedLevelsCount++;
        MainMoneyHandler.Instance.AddResource(120);
        game.RunFor(6);
    }

    private static void StartAgain(RealGame game)
    {
        game.KillAndRestart();
        game.FinishLoading();
        game.RunFor(6);
    }

    private static string[] SaveFiles(RealGame game) => Directory.GetFiles(game.DataFolder, "*.sav");

    private static byte[] Damage(byte[] bytes, string damage) =>
        damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "random bytes" => [.. bytes.Select(_ => (byte)Rng.Range(0, 256))],
            _ => "[1, 2]"u8.ToArray(),
        };

    private static void EditEveryKey(RealGame game, Action<JsonNode> edit)
    {
        foreach (var path in SaveFiles(game))
        {
            var file = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
            foreach (var (_, entry) in file)
                edit(entry!);
            File.WriteAllText(path, file.ToJsonString());
        }
    }

    /// <summary>The same shape, with every number and every text in it replaced.</summary>
    private static JsonNode? WithLeaves(JsonNode? node, string number, string text) =>
        node switch
        {
            JsonObject map => new JsonObject(
                map.Select(pair => KeyValuePair.Create(pair.Key, WithLeaves(pair.Value, number, text)))
            ),
            JsonArray list => new JsonArray([.. list.Select(item => WithLeaves(item, number, text))]),
            _ when node?.GetValueKind() == JsonValueKind.Number => JsonNode.Parse(number),
            _ when node?.GetValueKind() == JsonValueKind.String => text,
            _ => node?.DeepClone(),
        };
}
