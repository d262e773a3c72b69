/*
 * Builds the toast screen from two templates. Popup makes the screen and its anchor node, then
 * hands ToastPopup that node and the ToastUiElement taken from Element, so the popup has both a
 * place to put toasts and a template for one. Element lays out a single pill with its text and
 * gives it a pop-in animation.
 */
using Quorvane.Content.Screens.Kit;
using Quorvane.Engine.Animation;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Toasts;

namespace Quorvane.Content.Screens.Shop;

/// <summary>The short notices, one at a time, on a dark pill over the upper middle of the screen. Pointers go through them.</summary>
public static class Toasts
{
    private const float PopSeconds = 0.25f;

    public static Template Popup =>
        Frames.Screen<ToastPopup>(popup =>
        {
            var root = popup.Node("Toasts").At(0f, 420f);
            popup._elementsRoot = root.Transform;
            popup._uiElementTemplate = Element.Require<ToastUiElement>();
        });

    private static Template Element =>
        Frames.Piece(
            "Toast",
            root =>
            {
                root.Sized(900f, 140f);
                var pill = root.Well("Pill").Tinted(UiTheme.Shade).Stretched();
                var text = pill.Label("Text", TextStyle.Normal).Stretched(UiTheme.Gap, 0f, UiTheme.Gap, 0f);
                // The pill grows from 0.3 of its size to 1.08 at 0.15 s, then settles at 1 by 0.25
                // s. The clip names its target by the name given to the well above, so rename both
                // together.
                var machine = Assets.Once(
                    "ToastPop",
                    () =>
                        StateMachine.Playing(
                            AnimationClip
                                .Once("Pop", PopSeconds)
                                .Scale("Pill", (0f, 0.3f), (0.6f * PopSeconds, 1.08f), (PopSeconds, 1f))
                        )
                );
                var animator = pill.With(new Animator { Machine = machine, UsesRealTime = true });
                root.With(
                    new ToastUiElement
                    {
                        _animator = animator,
                        _text = text,
                        _rectTransform = root,
                    }
                );
            }
        );
}
