namespace Quorvane.Engine.Scenes;

/// <summary>The names of the 32 layers that sort objects for physics and cameras.</summary>
public static class Layers
{
    public const int Count = 32;

    private static IReadOnlyList<string> Names => Runtime.Current.Settings.Catalogue.LayerNames;

    /// <summary>The layer of this name, or -1.</summary>
    public static int IndexOf(string name)
    {
        var names = Names;
        for (var layer = 0; layer < names.Count; layer++)
        {
            if (names[layer] == name)
                return layer;
        }
        return -1;
    }

    /// <summary>The layer's name, or the empty text.</summary>
    public static string NameOf(int layer) => layer >= 0 && layer < Names.Count ? Names[layer] : "";
}
