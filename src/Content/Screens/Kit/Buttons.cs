using Quorvane.Content.Sounds;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Engine.Ui.Controls;
using Quorvane.Game.Core.Audio;
using Quorvane.Game.Core.Haptics;
using Quorvane.Game.Ui.Dynamics.Presses;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Buttons that shrink while pressed and answer a click with a sound. Only the face shrinks, so the root is free to pop in.</summary>
public static class Buttons
{
    private const float IconShare = 0.66f;

    private static VectorDynamicsSettings Press =>
        Assets.Once(
            "ButtonPress",
            () =>
                new VectorDynamicsSettings
                {
                    DownDynamicVectorInfo =
                    {
                        TargetVector = new Vector3(UiTheme.PressedScale),
                        Duration = UiTheme.PressSeconds,
                        Curve = Curve.EaseOut,
                    },
                    UpDynamicVectorInfo = { Duration = 2f * UiTheme.PressSeconds, Curve = Curve.Overshoot },
                }
        );

    /// <summary>A button with a caption from the text table, after which it is named, and an icon before that if wanted.</summary>
    public static Button Button(this Component parent, string key, Tone tone, Sprite? icon = null)
    {
        var button = parent.BlankButton(key, tone);
        if (icon is null)
        {
            button.Top().Caption(key, TextStyle.Heading).Stretched(UiTheme.Gap, 0f, UiTheme.Gap, 0f);
            return button;
        }

        var row = button.Top().Row("Content", UiTheme.SmallGap);
        row.Icon(icon);
        row.Caption(key, TextStyle.Heading).Hugging();
        return button;
    }

    /// <summary>A square button with an icon.</summary>
    public static Button IconButton(
        this Component parent,
        string name,
        Sprite icon,
        Tone? tone = null,
        float size = UiTheme.IconButtonSize,
        AudioSystemUnit? sound = null
    )
    {
        var button = parent.BlankButton(name, tone ?? Tone.Plain, sound).Sized(size);
        button.Top().Icon(icon, size * IconShare);
        return button;
    }

    /// <summary>Bare words, for the way out that should not draw the eye.</summary>
    public static Button LinkButton(this Component parent, string key)
    {
        var button = parent.BlankButton(key, tone: null, UiSounds.Back).Sized(UiTheme.ButtonWidth, 110f);
        button.Face().Caption(key, TextStyle.Normal).Stretched();
        return button;
    }

    /// <summary>A button to put one's own content on, through <see cref="Top"/>. With no tone its face is unseen.</summary>
    public static Button BlankButton(this Component parent, string name, Tone? tone, AudioSystemUnit? sound = null) =>
        parent.Node(name).Sized(UiTheme.ButtonWidth, UiTheme.ButtonHeight).AsButton(tone, sound);

    /// <summary>Makes an empty rectangle a button: for the root of a cell's template.</summary>
    public static Button AsButton(this RectTransform root, Tone? tone, AudioSystemUnit? sound = null)
    {
        root.With(new Image { Color = Color.Clear, CatchesPointers = true });
        var face = root.Picture("Face", tone is null ? null : Plates.Button(tone))
            .Stretched()
            .Tinted(tone is null ? Color.Clear : Color.White);
        face.Node("Top").Stretched(0f, tone is null ? 0f : UiTheme.LipHeight, 0f, 0f);
        root.With(
            new DynamicScaleComponent
            {
                _buttonListeners = [root.With(new ButtonListener())],
                _targetTransform = face.Transform,
                _shouldUseAssetSettings = true,
                _scaleAssetSettings = Press,
            }
        );

        var button = root.With(new Button { Image = face });
        button.Bind(new GameImpactInfo { _haptic = ImpactFeedback.Light, _sfxUnit = sound ?? UiSounds.Button }.Impact);
        return button;
    }

    /// <summary>The plate that shrinks.</summary>
    public static Image Face(this Button button) => button.Image!;

    /// <summary>The face above its lip: where content goes.</summary>
    public static RectTransform Top(this Button button) => button.Face().Transform.GetChild(0).Rect();

    /// <summary>Shows that it is locked by losing its colours.</summary>
    public static Button GreyWhenLocked(this Button button)
    {
        button.GreysWhenLocked = true;
        return button;
    }
}
