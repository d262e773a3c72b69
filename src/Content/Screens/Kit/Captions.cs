using Quorvane.Content.Texts;
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Ui.Localization;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Content.Screens.Kit;

/// <summary>Fixed labels, whose words come from the text table.</summary>
public static class Captions
{
    /// <summary>A label named after its key in <see cref="EnglishTexts"/>.</summary>
    /// <exception cref="ArgumentException">The table lacks the key.</exception>
    public static Label Caption(this Component parent, string key, TextStyle style)
    {
        var label = parent.Label(key, style, EnglishTexts.Get(key));
        label.With(new LocalizedText { text = label, localizationKey = key });
        return label;
    }

    /// <summary>The label as the kind of text that most of the game's components write to.</summary>
    public static TextUniversal Universal(this Label label) => label.With(new TextUniversal { _richText = label });
}
