/*
 * Supplies the developer menu with a row template for each kind of feature it can list. Container
 * pairs a FeatureType with the UiElementBase found on the matching template, and is built once
 * under its asset name. Most rows share a layout: a name on the left, a value box in the middle
 * and an apply button on the right, with Name and Apply making the outer two. Each row ends by
 * adding its element component, which needs references to the controls made before it.
 */
using Quorvane.Content.Art;
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Marketing;

namespace Quorvane.Content.Screens.DevMenu;

/// <summary>The rows of the developer menu, one template for each kind of entry.</summary>
public static class DevMenuControls
{
    /// <summary>
    /// 120 narrower than the panel, which is CardWidth + 80, so a centred row keeps 60 clear on
    /// each side.
    /// </summary>
    private const float RowWidth = UiTheme.CardWidth - 40f;
    private const float RowHeight = 128f;
    /// <summary>
    /// The row is shared out as name, box and apply, so the box gets RowWidth - 400 - 190. Changing
    /// either width resizes the box in both the choice and the field rows.
    /// </summary>
    private const float NameWidth = 400f;
    private const float ApplyWidth = 190f;
    private const float ChoiceRowHeight = 96f;
    private const float ChoiceListHeight = 900f;

    /// <summary>
    /// A new kind of entry needs a line here, and its template must carry a UiElementBase, which
    /// Info requires.
    /// </summary>
    public static UiElementsContainer Container =>
        Assets.Once(
            "DevMenuControls",
            () =>
                new UiElementsContainer
                {
                    _elementInfos =
                    [
                        Info(FeatureType.Toggle, ToggleRow),
                        Info(FeatureType.IntField, FieldRow("IntFieldRow")),
                        Info(FeatureType.FloatField, FieldRow("FloatFieldRow")),
                        Info(FeatureType.StringField, FieldRow("StringFieldRow")),
                        Info(FeatureType.Enum, ChoiceRow),
                        Info(FeatureType.Button, ButtonRow),
                    ],
                }
        );

    private static Template ToggleRow =>
        Frames.Piece(
            "ToggleRow",
            row =>
            {
                var label = Name(row.Sized(RowWidth, RowHeight), RowWidth - 200f);
                var toggle = row.TickBox().At(Anchor.Right, -70f, 0f);
                row.With(new ToggleUiElement { _label = label, _toggle = toggle });
            }
        );

    private static Template ButtonRow =>
        Frames.Piece(
            "ButtonRow",
            row =>
            {
                // The whole row is the button, so it needs no separate apply. The label goes on
                // the button's top, and therefore shrinks with the face when pressed.
                var button = row.Sized(RowWidth, RowHeight).BlankButton("Apply", Tone.Plain).Stretched();
                var label = button.Top().Label("Name", TextStyle.Normal).Stretched(UiTheme.Gap, 0f, UiTheme.Gap, 0f);
                row.With(new ButtonUiElement { _label = label, _applyButton = button });
            }
        );

    private static Template ChoiceRow =>
        Frames.Piece(
            "EnumRow",
            row =>
            {
                var label = Name(row.Sized(RowWidth, RowHeight), NameWidth - 60f);
                var apply = Apply(row);
                // The offset is that of the box's centre: 340 plus half its width. The box thus
                // runs from 340 to RowWidth - 250, and the apply button begins at RowWidth - 180,
                // which leaves 70 between them.
                var box = row.Tile("Choice", Tone.Paper)
                    .Sized(RowWidth - NameWidth - ApplyWidth, RowHeight - 16f)
                    .At(Anchor.Left, NameWidth - 60f + (RowWidth - NameWidth - ApplyWidth) / 2f, 0f)
                    .Catching();
                // The 70 on the right keeps the words off the arrow, which is 50 wide and centred
                // 40 from that edge, so it takes up 15 to 65.
                var caption = box.Label("Caption", TextStyle.Print)
                    .Stretched(UiTheme.SmallGap, UiTheme.LipHeight, 70f, 0f);
                box.Icon(Icons.ArrowDown, 50f).At(Anchor.Right, -40f, 6f).Tinted(UiTheme.Ink);
                // The list hangs on the row rather than on the box, so its frame is placed from
                // the row's centre and can span the row's full width.
                var (list, rowTemplate, outside) = ChoiceList(row);
                var dropdown = box.With(
                    new Dropdown
                    {
                        Caption = caption,
                        List = list,
                        RowTemplate = rowTemplate,
                        Outside = outside,
                    }
                );
                row.With(
                    new EnumUiElement
                    {
                        _label = label,
                        _applyButton = apply,
                        _dropdown = dropdown,
                    }
                );
            }
        );

    // The open list stands over the whole menu, and a press beside it closes it: the catcher reaches a screen's
    // height each way from the row, wherever the row is. The choices are the menu's last rows, so the list opens
    // upwards; below them it would leave the screen and lie under the banner.
    private static (SceneObject List, Button Row, Button Outside) ChoiceList(RectTransform row)
    {
        var list = row.Node("List").Sized(2f * VirtualScreen.Width, 2f * VirtualScreen.Height).Inactive();
        // Sorting is overridden so that the list leaves the panel's order of 901 and rises above
        // it, yet stays under the ad canvas at 1000.
        list.With(new Canvas { OverrideSorting = true, SortingOrder = 950 });
        var outside = list.Catcher("Outside").With(new Button());
        // With its pivot at the bottom and an offset of 128 / 2 = 64, the frame stands on the
        // row's top edge and reaches 964 above the row's centre. It catches pointers so that a
        // press on its margin does not fall through to the catcher made before it.
        var frame = list.Panel("Frame", Tone.Paper)
            .Sized(RowWidth, ChoiceListHeight)
            .Pivoted(Anchor.Bottom)
            .At(0f, RowHeight / 2f)
            .Catching();
        var view = frame
            .Node("View")
            .Stretched(UiTheme.SmallGap, UiTheme.LipHeight + UiTheme.SmallGap, UiTheme.SmallGap, UiTheme.SmallGap);
        view.With(new RectMask());
        // Options hang from the top of the masked view and scroll within it. Ten of them take 10 ×
        // 96 + 9 × 8 = 1032 units, more than the 900 of the frame, so the rest are reached by
        // scrolling.
        var options = view.Column("Options", 8f).Pivoted(Anchor.Top).At(Anchor.Top);
        view.With(new ScrollPane { Content = options.Rect() });

        // Only a pattern, handed to the dropdown as its RowTemplate; it is inactive so that it
        // does not appear as a choice itself.
        var option = options.BlankButton("Option", Tone.Plain).Sized(RowWidth - 60f, ChoiceRowHeight).Inactive();
        option.Top().Label("Name", TextStyle.Normal).Stretched(UiTheme.Gap, 0f, UiTheme.Gap, 0f);
        return (list.Object, option, outside);
    }

    /// <summary>
    /// Returns a builder, not a template, so that one layout serves the integer, decimal and string
    /// fields under three names. Nothing in the row depends on the kind of number or text.
    /// </summary>
    private static Func<Template> FieldRow(string name) =>
        () =>
            Frames.Piece(
                name,
                row =>
                {
                    var label = Name(row.Sized(RowWidth, RowHeight), NameWidth - 60f);
                    var apply = Apply(row);
                    var box = row.Well("Field")
                        .Sized(RowWidth - NameWidth - ApplyWidth, RowHeight - 24f)
                        .At(Anchor.Left, NameWidth - 60f + (RowWidth - NameWidth - ApplyWidth) / 2f, 0f)
                        .Catching();
                    var text = box.Label("Text", TextStyle.Normal)
                        .Stretched(UiTheme.SmallGap, 0f, UiTheme.SmallGap, 0f);
                    // Left alignment puts the start of the text at the edge where the caret is
                    // anchored. The caret is a child of the text, so both share the same origin,
                    // and it starts hidden.
                    text.Alignment = Anchor.Left;
                    var caret = text.Picture("Caret").Sized(6f, 60f).At(Anchor.Left).Inactive();
                    var entry = box.With(new TextEntry { Label = text, Caret = caret });
                    row.With(
                        new FieldUiElement
                        {
                            _label = label,
                            _applyButton = apply,
                            _text = entry,
                        }
                    );
                }
            );

    /// <summary>
    /// The offset places the label's centre, so half the width plus 10 puts its left edge 10 in
    /// from the row's, whatever the width. At 340 wide the centre is at 180.
    /// </summary>
    private static Label Name(RectTransform row, float width) =>
        row.Label("Name", TextStyle.Small)
            .Sized(width, RowHeight)
            .At(Anchor.Left, width / 2f + 10f, 0f)
            .Aligned(Anchor.Left);

    /// <summary>
    /// Centred in the 190 units kept for it on the right: the button is 170 wide, which leaves 10
    /// on either side.
    /// </summary>
    private static Button Apply(RectTransform row)
    {
        var apply = row.BlankButton("Apply", Tone.Go)
            .Sized(ApplyWidth - 20f, RowHeight - 16f)
            .At(Anchor.Right, -ApplyWidth / 2f, 0f);
        // The caption's key must be in the English text table, or Caption throws while the row is
        // being built.
        apply.Top().Caption("dev.apply", TextStyle.Small).Stretched(8f, 0f, 8f, 0f);
        return apply;
    }

    /// <summary>
    /// Chosen for the field rows, whose builder is run here at once; the overload below takes the
    /// rows that are already templates.
    /// </summary>
    private static UiElementInfo Info(FeatureType type, Func<Template> template) =>
        new() { Type = type, UiElement = template().Require<UiElementBase>() };

    private static UiElementInfo Info(FeatureType type, Template template) =>
        new() { Type = type, UiElement = template.Require<UiElementBase>() };
}
