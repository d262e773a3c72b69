/*
 * Spoils the save files of a played game and checks that the next start still gives a playable
 * game, with the right balance and the spoilt bytes kept. PlayAndClose makes files with known
 * progress, then Spoil, Damage or EditEveryKey changes their bytes, and StartAgain launches the
 * game on them. The tests compare the balance and wins with what could still be read, and look for
 * a copy with FileStore.DamagedSuffix beside the file. Two more tests cover a full disk and a
 * close right after a change.
 */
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
    private const string GameFile = "SaveFile.sav";
    private const string CurrencyFile = CurrencyHandler<MainMoneyHandler>.SaveFilePath;
    private const string LevelRecordFile = "SpecLevelProgress.sav";
    private const string PreferenceFile = "Preferences.sav";

    /// <summary>What was earned before the file was spoilt.</summary>
    private const float Earned = 120;

    /// <summary>Where the spoilt bytes are once the game has started again on them.</summary>
    public enum Kept
    {
        /// <summary>In <c>NAME.damaged</c>, for the game could not read the file or a value in it.</summary>
        Beside,

        /// <summary>Still in the file, which every value could be read from, and which was not written since.</summary>
        InPlace,

        /// <summary>Nowhere: the spoiling changed no value, as the file's values hold no numbers or texts.</summary>
        Unspoilt,
    }

    /// <summary>
    /// Each row gives the file, the way it is spoilt, the balance expected afterwards and where the
    /// bytes end up. The balance stays at 120 unless the currency file itself is spoilt, since the
    /// damage to one file must not reach another. The huge balance is compared as a float, where
    /// 2147483647 becomes 2147483648.
    /// </summary>
    public static TheoryData<string, string, float, Kept> SpoiltFiles() =>
        new()
        {
            { GameFile, "empty", Earned, Kept.Beside },
            { GameFile, "cut short", Earned, Kept.Beside },
            { GameFile, "random bytes", Earned, Kept.Beside },
            { GameFile, "other JSON", Earned, Kept.Beside },
            { GameFile, "wrong types", Earned, Kept.Beside },
            { GameFile, "not numbers", Earned, Kept.Beside },
            { GameFile, "infinite numbers", Earned, Kept.Beside },
            // Dates, names of kinds and counts that cannot be.
            { GameFile, "negative numbers", Earned, Kept.Beside },
            { GameFile, "huge numbers", Earned, Kept.Beside },
            { GameFile, "unknown names", Earned, Kept.Beside },
            { CurrencyFile, "empty", 0, Kept.Beside },
            { CurrencyFile, "cut short", 0, Kept.Beside },
            { CurrencyFile, "random bytes", 0, Kept.Beside },
            { CurrencyFile, "other JSON", 0, Kept.Beside },
            { CurrencyFile, "wrong types", 0, Kept.Beside },
            { CurrencyFile, "not numbers", 0, Kept.Beside },
            { CurrencyFile, "infinite numbers", 0, Kept.Beside },
            // A balance below zero reads as none; a huge one is a balance like any other, as near as a float comes.
            { CurrencyFile, "negative numbers", 0, Kept.InPlace },
            { CurrencyFile, "huge numbers", 2147483647, Kept.InPlace },
            { CurrencyFile, "unknown names", 0, Kept.InPlace },
            { LevelRecordFile, "empty", Earned, Kept.Beside },
            { LevelRecordFile, "cut short", Earned, Kept.Beside },
            { LevelRecordFile, "random bytes", Earned, Kept.Beside },
            { LevelRecordFile, "other JSON", Earned, Kept.Beside },
            { LevelRecordFile, "wrong types", Earned, Kept.Beside },
            { LevelRecordFile, "not numbers", Earned, Kept.Unspoilt },
            { LevelRecordFile, "infinite numbers", Earned, Kept.Unspoilt },
            { LevelRecordFile, "negative numbers", Earned, Kept.Unspoilt },
            { LevelRecordFile, "huge numbers", Earned, Kept.Unspoilt },
            { LevelRecordFile, "unknown names", Earned, Kept.Unspoilt },
            // Only the lucky wheel reads it, so until then it lies as it was.
            { PreferenceFile, "empty", Earned, Kept.InPlace },
            { PreferenceFile, "cut short", Earned, Kept.InPlace },
            { PreferenceFile, "random bytes", Earned, Kept.InPlace },
            { PreferenceFile, "other JSON", Earned, Kept.InPlace },
            { PreferenceFile, "wrong types", Earned, Kept.InPlace },
            { PreferenceFile, "not numbers", Earned, Kept.InPlace },
            { PreferenceFile, "infinite numbers", Earned, Kept.InPlace },
            { PreferenceFile, "negative numbers", Earned, Kept.InPlace },
            { PreferenceFile, "huge numbers", Earned, Kept.InPlace },
            { PreferenceFile, "unknown names", Earned, Kept.InPlace },
        };

    [Theory]
    [MemberData(nameof(SpoiltFiles))]
    public void A_spoilt_file_still_leads_to_a_playable_level_and_its_bytes_are_kept(
        string file,
        string spoiling,
        float balance,
        Kept kept
    )
    {
        using var game = PlayAndClose();
        var path = Path.Combine(game.DataFolder, file);
        // A file the game has not written is spoilt as an empty object. Cut short, "{}" becomes
        // "{"; the spoilings that edit entries find none and leave it as "{}".
        var spoilt = Spoil(File.Exists(path) ? File.ReadAllBytes(path) : "{}"u8.ToArray(), spoiling);
        File.WriteAllBytes(path, spoilt);

        StartAgain(game);

        // Comes before the checks of the files, so that they also hold after play has gone on to a
        // started level.
        StartALevel(game);
        Assert.Equal(balance, MainMoneyHandler.Instance.Balance);
        var beside = path + FileStore.DamagedSuffix;
        // Looked at in both directions: a copy must be there for Beside and must not be there for
        // the other two.
        Assert.Equal(kept == Kept.Beside, File.Exists(beside));
        switch (kept)
        {
            case Kept.Beside:
                Assert.Equal(spoilt, File.ReadAllBytes(beside));
                break;
            case Kept.InPlace:
                Assert.Equal(spoilt, File.ReadAllBytes(path));
                break;
            default:
                // The file may have been written again since, so its values are compared and not
                // its bytes.
                Assert.True(JsonNode.DeepEquals(JsonNode.Parse(spoilt), JsonNode.Parse(File.ReadAllBytes(path))));
                break;
        }
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    [InlineData("other JSON")]
    public void Files_that_cannot_be_read_are_kept_beside_and_the_game_starts_afresh(string damage)
    {
        using var game = PlayAndClose();
        // The dictionary is filled once, which fixes the random bytes: what is written below is
        // also what the copies are compared with.
        var spoilt = SaveFiles(game).ToDictionary(path => path, path => Damage(File.ReadAllBytes(path), damage));
        foreach (var (path, bytes) in spoilt)
            File.WriteAllBytes(path, bytes);

        StartAgain(game);

        // Even the win counted before the damage is gone, as no file was left to read it from.
        Assert.Equal(0, StatisticsManager.Instance.CompletedLevelsCount);
        Assert.All(spoilt, file => Assert.Equal(file.Value, File.ReadAllBytes(file.Key + FileStore.DamagedSuffix)));
        // The log names each file and where its copy is kept.
        var warnings = game.LogEntries.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message);
        Assert.All(
            spoilt.Keys,
            path =>
                Assert.Contains(
                    warnings,
                    warning =>
                        warning.Contains($"save file {Path.GetFileName(path)} ")
                        && warning.Contains(path + FileStore.DamagedSuffix)
                )
        );
    }

    [Theory]
    [InlineData("type", "\"unheard of\"", true)]
    // A level record that is not there reads as none.
    [InlineData("value", "null", false)]
    [InlineData("value", "\"NaN\"", true)]
    [InlineData("value", "[null]", true)]
    [InlineData("value", "{ \"unknown\": null }", true)]
    [InlineData("value", "1e999", true)]
    public void Values_of_the_wrong_type_give_their_defaults_and_their_files_are_kept_beside(
        string member,
        string json,
        bool spoilsLevelRecords
    )
    {
        using var game = PlayAndClose();
        // The JSON is parsed anew for each entry, because a JsonNode can have only one parent. A
        // number such as 1e999 keeps its text when parsed, so it reaches the file as written.
        var spoilt = EditEveryKey(game, entry => entry[member] = JsonNode.Parse(json));

        StartAgain(game);

        Assert.Equal(0, StatisticsManager.Instance.CompletedLevelsCount);
        Assert.Equal(0, MainMoneyHandler.Instance.Balance);
        // For a null value the level record file is not set aside, while null is no valid value
        // for the numbers in the other two.
        string[] kept = spoilsLevelRecords ? [GameFile, CurrencyFile, LevelRecordFile] : [GameFile, CurrencyFile];
        // Sorted on both sides, since a directory lists its files in no promised order.
        Assert.Equal(kept.Order(), KeptBeside(game).Order());
        Assert.All(kept, file => Assert.Equal(spoilt[file], File.ReadAllBytes(BesidePath(game, file))));
    }

    [Theory]
    [InlineData("-1", "", 0, false)]
    [InlineData("-2147483648", "0001-01-01T00:00:00", 0, false)]
    // As near as a float comes.
    [InlineData("2147483647", "9999-12-31T23:59:59", 2147483647f, false)]
    // A balance still, but no number of a win, which is a whole number saved beside the balance.
    [InlineData("3.4e38", "no_such_thing", 3.4e38f, true)]
    public void Impossible_values_do_not_stop_the_game(
        string number,
        string text,
        float balance,
        bool isCurrencyFileKeptBeside
    )
    {
        using var game = PlayAndClose();
        // Replaces the numbers and texts inside each value but leaves its shape and its "type"
        // alone, so the game meets values of the right form with impossible contents.
        var spoilt = EditEveryKey(game, entry => entry["value"] = WithLeaves(entry["value"], number, text));

        StartAgain(game);

        // Holds even in the row where the currency file is set aside: 3.4e38 still fits a float,
        // so the balance is used although another value of the same file is refused.
        Assert.Equal(balance, MainMoneyHandler.Instance.Balance);
        // The game file's dates, or its names of kinds, cannot be read; the other files' values can, but for the number
        // of the last win paid when it is no whole number.
        string[] kept = isCurrencyFileKeptBeside ? [GameFile, CurrencyFile] : [GameFile];
        Assert.Equal(kept.Order(), KeptBeside(game).Order());
        Assert.All(kept, file => Assert.Equal(spoilt[file], File.ReadAllBytes(BesidePath(game, file))));
    }

    [Fact]
    public void A_full_disk_is_played_through_and_caught_up_with()
    {
        var disk = new FailingDisk { IsFull = true };
        // The full disk is put in through prepare, so that it is already there for the writes of
        // the start.
        using var game = RealGame.Start(prepare: () => FileStore.Current.Operations = disk);
        MakeProgress(game);
        StartALevel(game);
        // The game has won, earned and begun a level without one save file on the disk; all of it
        // is in memory so far.
        Assert.Empty(SaveFiles(game));

        // The writes already sent still meet the full disk; their failures land in the frames that follow.
        disk.IsFull = false;
        game.RunFor(6);
        game.ExpectError("No disk space!");
        // A kill gives the game no chance to save on its way out, so the values below must have
        // been written during the six seconds before it.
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

        // No frame runs between the change and this close, so closing alone has to write the
        // balance.
        game.Relaunch();

        Assert.Equal(35, MainMoneyHandler.Instance.Balance);
    }

    /// <summary>
    /// Leaves a quit game with its files written: one win, 120 coins, a remembered rating prompt
    /// and a shown video, which give the game file more kinds of values to spoil. The caller owns
    /// the game and disposes it.
    /// </summary>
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
        // HasInstance is asked first, as there may be no level manager yet while the game loads.
        // An initialized level is not enough either: a listener must also be within the pointer's
        // reach, or the click would come too early.
        game.RunUntil(() =>
            CommonLevelsManager.HasInstance
            && CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()
                is { CurrentState: CommonLevelState.Initialized }
            && SceneObject.FindAll<ButtonPointerListener>().Exists(ScriptedPointer.CanReach)
        );
        // Taken before the click, so that the wait below watches the very level that was tapped.
        var level = CommonLevelsManager.Instance.GetCurrentLevel<LevelBase>()!;
        game.Pointer.Click(VirtualScreen.Size * new Vector2(0.5f, 0.72f));
        game.RunUntil(() => level.CurrentState == CommonLevelState.Started);
    }

    /// <summary>
    /// The listed spoilings change entries and leave sound JSON; other names go on to Damage, which
    /// works on raw bytes. "not numbers" turns the number 5 into the text "NaN", and "infinite
    /// numbers" turns it into -1e999, which is beyond the range of a double.
    /// </summary>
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

    /// <summary>
    /// Applies the edit to each entry and gives the file's new bytes. The edit may change the entry
    /// but not the keys of the file, because these are being enumerated. The bytes must hold a JSON
    /// object, or AsObject throws.
    /// </summary>
    private static byte[] Edited(byte[] bytes, Action<JsonNode> edit)
    {
        var file = JsonNode.Parse(bytes)!.AsObject();
        foreach (var (_, entry) in file)
            edit(entry!);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    }

    /// <summary>
    /// One win and 120 coins, then six seconds, which is longer than the five between two periodic
    /// saves.
    /// </summary>
    private static void MakeProgress(RealGame game)
    {
        StatisticsManager.Instance.CompletedLevelsCount++;
        MainMoneyHandler.Instance.AddResource(120);
        game.RunFor(6);
    }

    private static void StartAgain(RealGame game)
    {
        // A kill and not an orderly close, which could save the values in memory over the spoilt
        // files.
        game.KillAndRestart();
        game.FinishLoading();
        // Gives the periodic save time to run, so a file that is still unchanged afterwards was
        // really left alone.
        game.RunFor(6);
    }

    /// <summary>
    /// The pattern takes in the save files but not their copies, whose names end in the damaged
    /// suffix.
    /// </summary>
    private static string[] SaveFiles(RealGame game) => Directory.GetFiles(game.DataFolder, "*.sav");

    /// <summary>
    /// "cut short" keeps the first half, rounded down: 101 bytes become 50. "random bytes" keeps
    /// the length. A name not listed here gives the array "[1, 2]", which is valid JSON but not the
    /// object a save file has to be.
    /// </summary>
    private static byte[] Damage(byte[] bytes, string damage) =>
        damage switch
        {
            "empty" => [],
            "cut short" => bytes[..(bytes.Length / 2)],
            "random bytes" => [.. bytes.Select(_ => (byte)Rng.Range(0, 256))],
            _ => "[1, 2]"u8.ToArray(),
        };

    /// <summary>Edits every key of every save file, and gives each file's new bytes by its name.</summary>
    private static Dictionary<string, byte[]> EditEveryKey(RealGame game, Action<JsonNode> edit)
    {
        var spoilt = new Dictionary<string, byte[]>();
        foreach (var path in SaveFiles(game))
        {
            spoilt[Path.GetFileName(path)] = Edited(File.ReadAllBytes(path), edit);
            // Writes the very bytes that are returned, so a test can compare a copy with them
            // later.
            File.WriteAllBytes(path, spoilt[Path.GetFileName(path)]);
        }
        return spoilt;
    }

    private static string BesidePath(RealGame game, string file) =>
        Path.Combine(game.DataFolder, file + FileStore.DamagedSuffix);

    /// <summary>
    /// Gives the names without the suffix, so SaveFile.sav.damaged is listed as SaveFile.sav and
    /// can be compared with the file constants.
    /// </summary>
    private static string[] KeptBeside(RealGame game) =>
        [
            .. Directory
                .GetFiles(game.DataFolder, "*" + FileStore.DamagedSuffix)
                .Select(path => Path.GetFileName(path)[..^FileStore.DamagedSuffix.Length]),
        ];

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
