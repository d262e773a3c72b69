using Quorvane.Engine.Devices;

namespace Quorvane.Game.Ui.Localization;

/// <summary>One language and its table: a key, a tab and a text on each line.</summary>
public sealed class LocalizationData
{
    [Authored]
    internal string language = SystemLanguage.English;

    [Authored]
    internal TextAsset commonAsset = null!;

    public string Language => language;

    public TextAsset CommonAsset => commonAsset;
}
