using Quorvane.Game.ResourcesFramework.Currencies;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Playtest.Monkey;

/// <summary>Watches a run for harm: a logged error, a pose or a balance that is not a number, or a skin that went.</summary>
internal sealed class Watchman(HeadlessHost host)
{
    /// <summary>Frames between the dearer checks.</summary>
    private const int LookInterval = 20;

    private readonly Dictionary<string, HashSet<string>> _owned = [];
    private long _frame;

    public Harm? Harm { get; private set; }

    public void Watch(long frame)
    {
        _frame = frame;
        if (Harm is not null)
            return;
        if (host.Errors.FirstOrDefault() is { } error)
            Note($"An error was logged: {error}");
        else if (frame % LookInterval == 0)
            Look();
    }

    public void Note(string what) => Harm ??= new Harm(_frame, what);

    /// <summary>Takes stock of what is owned before the program stops.</summary>
    public void BeforeRestart() => Look();

    /// <summary>A game that was closed keeps all it owned; one that was killed keeps what it had written.</summary>
    public void AfterRestart(bool wasKilled)
    {
        if (wasKilled)
            _owned.Clear();
        Look();
    }

    private static IEnumerable<(string Kind, HashSet<string> Owned, string Worn)> Skins()
    {
        if (WeaponSkinResourceHandler.HasInstance)
            yield return Describe("weapon", WeaponSkinResourceHandler.Instance);
        if (SwordSkinResourceHandler.HasInstance)
            yield return Describe("sword", SwordSkinResourceHandler.Instance);
        if (ArmorSkinResourceHandler.HasInstance)
            yield return Describe("armour", ArmorSkinResourceHandler.Instance);
    }

    private static (string, HashSet<string>, string) Describe<T>(string kind, SkinsResourcesHandler<T> handler)
        where T : SkinsResourcesHandler<T>, new() =>
        (kind, [.. handler.AvailableSkins.Select(skin => skin.Id).Where(handler.HasResource)], handler.UsedSkin);

    private void Look()
    {
        LookAtBalance();
        LookAtSkins();
        LookAtPoses();
    }

    private void LookAtBalance()
    {
        if (!MainMoneyHandler.HasInstance)
            return;
        var balance = MainMoneyHandler.Instance.Balance;
        if (!float.IsFinite(balance) || balance < 0)
            Note($"The balance is {balance}.");
    }

    private void LookAtSkins()
    {
        foreach (var (kind, owned, worn) in Skins())
        {
            if (_owned.TryGetValue(kind, out var before) && before.Except(owned).FirstOrDefault() is { } lost)
                Note($"The {kind} skin \"{lost}\" was owned and is not any more.");
            if (worn.Length > 0 && !owned.Contains(worn))
                Note($"The {kind} skin \"{worn}\" is worn but not owned.");
            _owned[kind] = owned;
        }
    }

    private void LookAtPoses()
    {
        foreach (var transform in SceneObject.FindAll<Transform>())
        {
            var (position, rotation) = (transform.Position, transform.Rotation);
            if (!IsFinite(position) || !float.IsFinite(rotation.X + rotation.Y + rotation.Z + rotation.W))
                Note($"{transform.Name} stands at {position} turned {rotation}.");
        }
    }

    private static bool IsFinite(Vector3 point) => float.IsFinite(point.X + point.Y + point.Z);
}
