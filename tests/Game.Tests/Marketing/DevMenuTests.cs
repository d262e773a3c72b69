/*
 * Drives the dev menu of a running game by scripted clicks, drags, typing and scrolling, then
 * checks both the menu and the game state it changes. Most tests first go through Open, which
 * clicks the floating button and confirms that the panel is up, and then find their row by its
 * label with Entry. Choose handles the drop-down rows: it picks an option and then presses the
 * row's apply button. The running game is the state these steps share, so the panel must be open
 * before any row can be clicked.
 */
using Quorvane.Content;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Pointers;
using Quorvane.Game.Core.FrameRate;
using Quorvane.Game.Levels.Framework;
using Quorvane.Game.Marketing;
using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Ui.Screens;
using Quorvane.Testing;

namespace Quorvane.Game.Tests.Marketing;

public sealed class DevMenuTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so balances,
    /// skins and menu state never carry over. Dispose then closes that run.
    /// </summary>
    private readonly RealGame _game = RealGame.Start(options: new LaunchOptions { HasDevMenu = true });

    private static MarketingManager Menu => MarketingManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_panel_lists_every_entry_in_order_and_replaces_the_button_while_open()
    {
        // The entries are waited for, not assumed to be there after the start. The count must
        // match the list below, so a new entry means changing both, and the same count in the
        // level test.
        _game.RunUntil(() => Menu.Elements.Count == 10);
        Assert.Equal(
            [
                "Menu button visibility",
                "Ui visibility",
                "Add money",
                "Max fps",
                "FPS counter",
                "Ads disabling (FALSE = ENABLED)",
                "Unlock weapons",
                "Unlock swords",
                "Choose weapon",
                "Choose level",
            ],
            Menu.Elements.Select(element => element.Label)
        );

        Open();
        Assert.False(Menu.MarketingMenuElement._canvas.Object.IsActive);
        _game.Click(Menu._marketingSettingsElement._closeButton);
        Assert.True(Menu.MarketingMenuElement._canvas.Object.IsActive);
        Assert.False(Menu._marketingSettingsElement._canvas.Object.IsActive);
    }

    [Fact]
    public void Dragging_the_button_moves_it_and_does_not_open_the_panel()
    {
        var button = Menu.MarketingMenuElement._button;
        var from = ScriptedPointer.CentreOf(button);
        var to = new Vector2(300f, 600f);

        _game.Pointer.Drag(from, to);
        _game.Step();

        // The drop point is compared within one unit, because the button need not land on the
        // exact float.
        Assert.Equal(to, ScriptedPointer.CentreOf(button), new ToleranceComparer(1f));
        Assert.False(Menu._marketingSettingsElement._canvas.Object.IsActive);
    }

    /// <summary>
    /// The apply button is pressed twice, so the paid amount is double the typed one: "250" pays
    /// 500 and "-50" takes 100. A refused text pays 0. 1e39 belongs with the refused ones because
    /// it exceeds the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("250", 500f)]
    [InlineData("2.5", 5f)]
    [InlineData("-50", -100f)]
    [InlineData("1,000", 0f)]
    [InlineData("Infinity", 0f)]
    [InlineData("1e39", 0f)]
    public void Add_money_pays_what_was_typed_over_its_default_at_each_press_and_refuses_what_is_not_a_number(
        string typed,
        float paid
    )
    {
        var before = MainMoneyHandler.Instance.Balance;
        Open();
        var field = (FieldUiElement)Entry("Add money");

        _game.Click(field._text);
        _game.Pointer.Type(typed + "\n");
        _game.Click(field._applyButton!);
        _game.Click(field._applyButton!);

        Assert.Equal(before + paid, MainMoneyHandler.Instance.Balance);
        // Each refused press logs its own error, hence two.
        if (paid == 0f)
            Assert.Equal(2, _game.ExpectError("Can't parse value"));
    }

    [Fact]
    public void Choosing_a_weapon_grants_it_and_puts_it_in_hand()
    {
        Open();
        var row = (EnumUiElement)Entry("Choose weapon");
        var weapon = WeaponSkinResourceHandler.Instance.AvailableSkins[^1];

        Choose(row, weapon.Id);

        Assert.Equal(weapon.Id, WeaponSkinResourceHandler.Instance.UsedSkinReward?.Id);
        // Being in hand alone would not prove ownership; that the skin can no longer be collected
        // shows it was granted too.
        Assert.False(weapon.CanCollect);
    }

    [Fact]
    public void Choosing_a_level_builds_that_level()
    {
        _game.RunUntil(() => Menu.Elements.Count == 10);
        Open();
        var row = (EnumUiElement)Entry("Choose level");
        var name = row._dropdown.Options[2];

        Choose(row, name);

        // The wait is the check: it ends once the current level bears the chosen name. The
        // null-conditional steps cover frames in which no level is loaded.
        _game.RunUntil(() => CommonLevelsManager.Instance.CurrentLevel?.LevelInfo?.Name == name);
    }

    [Fact]
    public void Hiding_the_game_ui_leaves_the_menu_and_the_frame_rate_shows_on_demand()
    {
        Open();
        _game.Click(((ToggleUiElement)Entry("Ui visibility"))._toggle);
        _game.Click(((ToggleUiElement)Entry("FPS counter"))._toggle);
        _game.RunFor(1);

        Assert.False(ScreensManager.Instance.IsUiActive);
        // The close button must still be reachable by the pointer, or hiding the game UI would
        // leave no way out of the panel.
        Assert.True(ScriptedPointer.CanReach(Menu._marketingSettingsElement._closeButton));
        var rate = SceneObject.FindAll<FpsCounterText>().Single()._text.Text;
        Assert.Equal("60 FPS", rate);
    }

    private void Open()
    {
        _game.Click(Menu.MarketingMenuElement._button);
        Assert.True(Menu._marketingSettingsElement._canvas.Object.IsActive);
    }

    /// <summary>
    /// Single throws when a label is missing or occurs twice, so a renamed entry fails here and not
    /// at a later click.
    /// </summary>
    private static UiElementBase Entry(string label) =>
        Menu.Elements.Single(element => element.Label == label).UiElementBase!;

    private void Choose(EnumUiElement row, string option)
    {
        _game.Click(row._dropdown);
        // The index found in Options is used in Rows, so both must keep the same order. An unknown
        // option gives -1 and the indexer throws.
        var index = row._dropdown.Options.ToList().IndexOf(option);
        var choice = row._dropdown.Rows[index];
        // The list slides by the wheel until the row is in view.
        while (!ScriptedPointer.CanReach(choice))
            _game.Pointer.Scroll(ScriptedPointer.CentreOf(row._dropdown.List.GetInChildren<ScrollPane>()!), -1f);
        _game.Click(choice);
        // Picking an option only sets the row's value; the press on the apply button below is what
        // acts on the game.
        Assert.Equal(option, row.Value);
        _game.Click(row._applyButton!);
    }

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and so must share a hash code; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
