/*
 * Checks the lookup of texts by key, the fallbacks when an entry or a language is missing, and the
 * filling of placeholders in a label. Each test feeds a small table to a new manager, which then
 * serves as the shared instance that localized labels read from.
 */
using Quorvane.Engine.Devices;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Ui.Localization;

namespace Quorvane.Game.Tests.Ui;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// An entry is a key, one tab and its text, and lines may end in either style. The entries with
    /// two tabs or none are broken on purpose. A written backslash and n becomes a line break,
    /// while backslash and q stays as it is.
    /// </summary>
    private const string English =
        "title\tHello\r\ntwo\ttabs\there\nno tab\nempty\t\nlines\tfirst\\nsecond\nscore\tScore {0}\nbad\tC:\\q\n";

    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The case applies to found texts only: a missing key comes back unchanged even when upper
    /// case is asked for.
    /// </summary>
    [Theory]
    [InlineData("title", CaseType.Original, "Hello")]
    [InlineData("title", CaseType.Upper, "HELLO")]
    [InlineData("missing", CaseType.Upper, "missing")]
    [InlineData("two", CaseType.Original, "two")]
    [InlineData("no tab", CaseType.Original, "no tab")]
    [InlineData("empty", CaseType.Original, "")]
    [InlineData("lines", CaseType.Original, "first\nsecond")]
    [InlineData("bad", CaseType.Original, "C:\\q")]
    public void A_key_gives_its_text_and_a_missing_or_broken_entry_gives_the_key(
        string key,
        CaseType caseType,
        string expected
    ) => Assert.Equal(expected, Manager(English).GetString(key, caseType));

    [Fact]
    public void A_language_without_a_table_falls_back_to_english_and_the_first_manager_stays()
    {
        // The language is set before the manager exists, so the manager starts up with it.
        Device.Current.Language = "German";
        var first = Manager(English);
        // This later manager has another text under the same key, so a replaced instance would
        // show up as Other.
        Manager("title\tOther\n");

        Assert.Same(first, LocalizationManager.I);
        Assert.Equal("Hello", LocalizationManager.I!.GetString("title", CaseType.Original));
    }

    [Fact]
    public void A_text_fills_its_placeholders_once_it_has_values()
    {
        Manager(English);
        var label = SceneObject.Spawn("Label").Add<Label>();
        var localized = label.Object.Add(new LocalizedText { text = label, localizationKey = "score" });
        Assert.Equal("Score {0}", label.Text);

        localized.AddValues(5);
        Assert.Equal("Score 5", label.Text);
    }

    /// <summary>
    /// The table goes into the container before the manager joins its object, so it is there from
    /// the start.
    /// </summary>
    private static LocalizationManager Manager(string table)
    {
        var manager = new LocalizationManager();
        manager.dataContainer.localizations.Add(new LocalizationData { commonAsset = new TextAsset(table) });
        return SceneObject.Spawn("Localization").Add(manager);
    }
}
