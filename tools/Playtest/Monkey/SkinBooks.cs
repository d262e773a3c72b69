using Quorvane.Engine.Storage;
using Quorvane.Game.ResourcesFramework.Skins;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// One kind's owned skins and the progress towards each, as the game holds them and as the default save file holds
/// them, in one form so that the two compare: a sorted list, as the file keeps them in no set order. Both sides read
/// every skin that the kind's lists name and every way of unlocking one, since the game works towards any skin that
/// way: by wins towards its progress skins, and by videos, prices and follows towards the shop's.
/// </summary>
internal static class SkinBooks
{
    public const string OwnedKey = "_purchased_skins_key";
    public const string ProgressKey = "_skins_progress_key";

    private static readonly SkinGetType[] Ways = Enum.GetValues<SkinGetType>();

    public static string Owned<THandler>(SkinsResourcesHandler<THandler> handler)
        where THandler : SkinsResourcesHandler<THandler>, new() => Sorted(Skins(handler).Where(handler.HasResource));

    public static string Progress<THandler>(SkinsResourcesHandler<THandler> handler)
        where THandler : SkinsResourcesHandler<THandler>, new()
    {
        var steps = new List<string>();
        foreach (var skin in Skins(handler))
        {
            foreach (var way in Ways)
            {
                var info = handler.GetSkinProgressInfo(new SkinValue(skin, new SkinProgressInfo(way, 0), ""));
                if (info.Value != 0)
                    steps.Add(Step(skin, way, info.Value));
            }
        }
        return Sorted(steps);
    }

    /// <exception cref="FormatException">The file is damaged.</exception>
    public static string? SavedOwned(SavedFiles saves, string prefix) =>
        saves.Read<List<string>>(FileSettings.Default.Path, prefix + OwnedKey) is { } owned ? Sorted(owned) : null;

    /// <exception cref="FormatException">The file is damaged.</exception>
    public static string? SavedProgress(SavedFiles saves, string prefix) =>
        saves.Read<Dictionary<string, List<SkinProgressInfo>>>(FileSettings.Default.Path, prefix + ProgressKey)
            is { } progress
            ? Sorted(
                progress.SelectMany(skin =>
                    skin.Value.Where(step => step.Value != 0).Select(step => Step(skin.Key, step.Type, step.Value))
                )
            )
            : null;

    /// <summary>Every skin of the kind: those every player owns, those the shop sells and those wins work towards.</summary>
    private static IEnumerable<string> Skins<THandler>(SkinsResourcesHandler<THandler> handler)
        where THandler : SkinsResourcesHandler<THandler>, new() =>
        handler
            .Config.DefaultSkins.Concat(handler.Config.AvailableSkins)
            .Concat(handler.Config.ProgressSkins)
            .Select(skin => skin.Id)
            .Distinct();

    private static string Step(string skin, SkinGetType way, int value) => $"{skin} {way} {value}";

    private static string Sorted(IEnumerable<string> items) => string.Join(", ", items.Order(StringComparer.Ordinal));
}
