using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Dynamics.Motions;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Content.Screens.Kit;

/// <summary>
/// Adds a piece to the show sequence of its screen, which the hide plays back. Such a piece stays unseen when the screen
/// is shown without animation, so the HUD, tutorials and the universal screen take none. All run on real time.
/// </summary>
public static class Entrances
{
    public static T PopsIn<T>(this T piece, float delay = 0f)
        where T : Component => piece.Enters(Pop(), delay);

    /// <summary>For backdrops and text. A fade leaves controls locked, so what holds a button must pop or slide.</summary>
    public static T FadesIn<T>(this T piece, float delay = 0f)
        where T : Component =>
        piece.Enters(
            new FadeUiTweenSettings
            {
                Duration = UiTheme.ShowSeconds,
                Ease = Ease.OutQuad,
                HideDuration = UiTheme.HideSeconds,
            },
            delay
        );

    /// <summary>Comes from this far away. For a <see cref="Pieces.Group"/>, whose place of rest is its parent's centre.</summary>
    public static RectTransform SlidesIn(this RectTransform group, float fromX, float fromY, float delay = 0f) =>
        group.Enters(
            new LocalMoveUiTweenSettings
            {
                StartValue = new Vector3(fromX, fromY, 0f),
                Duration = UiTheme.ShowSeconds,
                Ease = Ease.OutCubic,
                HideDuration = UiTheme.HideSeconds,
                HideEase = Ease.InQuad,
            },
            delay
        );

    /// <summary>The kit's pop, from nothing past full size and back.</summary>
    public static ScaleUiTweenSettings Pop() =>
        new()
        {
            Duration = UiTheme.ShowSeconds,
            Ease = Ease.OutBack,
            HideDuration = UiTheme.HideSeconds,
            HideEase = Ease.InQuad,
        };

    /// <summary>Gives the piece these motions as an element that is in no sequence: for code to play.</summary>
    public static DynamicUiElement Motion(this Component piece, params UiTweenSettings[] motions)
    {
        foreach (var motion in motions)
            motion.Validate(piece.Object);
        return piece.With(new DynamicUiElement { _animationsSettings = [.. motions] });
    }

    /// <summary>A sequence that plays the elements together, apart from the screen's own.</summary>
    public static DynamicUiElementsSequence Sequence(this Component piece, params DynamicUiElement[] elements)
    {
        var sequence = piece.With(new DynamicUiElementsSequence());
        sequence._sequenceInfo.ElementInfos.AddRange(
            elements.Select(element => new DynamicUiElementInfo { AnimationTween = element })
        );
        return sequence;
    }

    public static T Enters<T>(this T piece, UiTweenSettings motion, float delay = 0f)
        where T : Component
    {
        var screen =
            piece.GetInParent<ScreenBase>(includeInactive: true)
            ?? throw new InvalidOperationException($"\"{piece.Name}\" is on no screen.");
        (motion.Delay, motion.HideDelay) = (delay, 0f);
        var sequence = screen._showHideAnimation._showAnimation ??= screen.Sequence();
        sequence._sequenceInfo.ElementInfos.Add(new DynamicUiElementInfo { AnimationTween = piece.Motion(motion) });
        return piece;
    }

    internal static void CheckFades(ScreenBase screen)
    {
        foreach (var info in screen._showHideAnimation.ShowAnimation?.SequenceInfo.ElementInfos ?? [])
        {
            if (
                info.AnimationTween.AnimationsSettings is [FadeUiTweenSettings { IsResetOnStart: true }]
                && info.AnimationTween.GetInChildren<Control>(includeInactive: true) is { } control
            )
                throw new InvalidOperationException(
                    $"\"{control.Name}\" on {screen.Name} fades in, which would leave it locked."
                );
        }
    }
}
