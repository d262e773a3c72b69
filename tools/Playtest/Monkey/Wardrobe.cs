using Quorvane.Engine.Storage;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Which skins are owned, and which of them the game may not lose: none in play or across a close, and none that was on
/// disk when it was killed. The saved keys are written out here, not asked of the game.
/// </summary>
internal sealed class Wardrobe
{
    private const string PurchasedKey = "_purchased_skins_key";

    private readonly Closet[] _closets =
    [
        Closet.For<WeaponSkinResourceHandler>("weapon", SkinTypes.Weapons),
        Closet.For<SwordSkinResourceHandler>("sword", SkinTypes.Swords),
        Closet.For<ArmorSkinResourceHandler>("armour", SkinTypes.Armors),
    ];

    /// <summary>Runs as the game starts, before it loads anything.</summary>
    /// <exception cref="FormatException">The save file is damaged.</exception>
    public void Started(Drop? drop)
    {
        if (drop is null)
            return;

        var file = drop == Drop.Kill ? new FileStore().Open(FileSettings.Default) : null;
        foreach (var closet in _closets)
            closet.Started(drop.Value, file);
    }

    /// <summary>The first skin that went or is worn without being owned, if any.</summary>
    public string? Check()
    {
        foreach (var closet in _closets)
        {
            if (closet.Check() is { } problem)
                return problem;
        }
        return null;
    }

    private sealed class Closet(string kind, string prefix, Func<Closet.Handler?> find)
    {
        private HashSet<string> _kept = [];
        private string _why = "was owned";

        /// <summary>What the monkey asks of a skin handler of any kind.</summary>
        public sealed record Handler(IEnumerable<string> Skins, Func<string, bool> Owns, string Worn);

        public static Closet For<THandler>(string kind, string prefix)
            where THandler : SkinsResourcesHandler<THandler>, new() =>
            new(kind, prefix, () => SkinsResourcesHandler<THandler>.HasInstance ? Find<THandler>() : null);

        /// <summary>A close keeps all that was owned; a kill may take whatever had not been written yet.</summary>
        public void Started(Drop drop, StoredFile? file)
        {
            if (drop == Drop.Restart)
            {
                _why = "was owned before the restart";
                return;
            }

            _kept = [.. file?.Read(prefix + PurchasedKey, new List<string>()) ?? []];
            _why = "was on disk at the kill";
        }

        public string? Check()
        {
            if (find() is not { } handler)
                return null;

            var why = _why;
            var lost = _kept.FirstOrDefault(skin => !handler.Owns(skin));
            _kept = [.. handler.Skins.Where(handler.Owns)];
            _why = "was owned";
            if (lost is not null)
                return $"The {kind} skin \"{lost}\" {why} and is not owned any more.";
            if (handler.Worn.Length > 0 && !handler.Owns(handler.Worn))
                return $"The {kind} skin \"{handler.Worn}\" is worn but not owned.";
            return null;
        }

        private static Handler Find<THandler>()
            where THandler : SkinsResourcesHandler<THandler>, new()
        {
            var handler = SkinsResourcesHandler<THandler>.Instance;
            return new([.. handler.AvailableSkins.Select(skin => skin.Id)], handler.HasResource, handler.UsedSkin);
        }
    }
}
