using System.Diagnostics;
using Quorvane.Engine.Storage;
using Quorvane.Game.ResourcesFramework.Currencies;

namespace Quorvane.Playtest.Monkey;

/// <summary>
/// Keeps the books on every balance: each change must have come with the handler's own change event, and every start
/// must load exactly the balance that the store last wrote to disk. The saved keys are written out here, and not asked
/// of the game, so that a game that saves or loads under the wrong key does not pass. What a feature pays only once
/// (a day's gift, a mission, a stretch of time away) gets a receipt, and a second payment against it is harm, unless
/// a kill took the first one's money with it.
/// </summary>
internal sealed class Ledger
{
    private readonly Receipts _receipts = new();
    private readonly Account[] _accounts;

    public Ledger() =>
        _accounts = [
            Account.For<MainMoneyHandler>("coins", "CURRENCY_MAIN", _receipts),
            Account.For<PremiumMoneyHandler>("premium coins", "CURRENCY_PREMIUM", _receipts),
            Account.For<KeysCurrencyHandler>("keys", "keys_currency", _receipts),
        ];

    /// <summary>How many changes each part of the game paid or took, by its name.</summary>
    public IReadOnlyDictionary<string, int> Payers => _receipts.Payers;

    /// <summary>The file that every balance is saved in; its first letter is not a Latin C.</summary>
    private static FileSettings CurrencyFile => new(CurrencyHandler<MainMoneyHandler>.SaveFilePath);

    public int Changes
    {
        get
        {
            var changes = 0;
            foreach (var account in _accounts)
                changes += account.Changes;
            return changes;
        }
    }

    /// <summary>Runs as the game starts, before it loads anything: the balances that it must load are those on disk.</summary>
    /// <param name="drop">How the last game ended; none at the first start.</param>
    /// <returns>A balance that the last game's close did not save, if any.</returns>
    /// <exception cref="FormatException">The currency file is damaged.</exception>
    public string? Started(Drop? drop)
    {
        var file = new FileStore().Open(CurrencyFile);
        string? problem = null;
        foreach (var account in _accounts)
        {
            account.ReadSave(file);
            if (drop == Drop.Restart)
                problem ??= account.CheckClose();
            if (drop == Drop.Kill)
                account.VoidWhatTheKillTook();
            account.ExpectTheSave(drop);
        }
        _receipts.Started();
        return problem;
    }

    /// <summary>The first balance that is not what its events and the saves make it, if any.</summary>
    public string? Check()
    {
        _receipts.Look();
        if (_receipts.TakeProblem() is { } twice)
            return twice;
        foreach (var account in _accounts)
        {
            if (account.Check() is { } problem)
                return problem;
        }
        return null;
    }

    private sealed class Account(
        string name,
        string saveKey,
        Func<ICurrencyHandler?> find,
        Func<float> defaultBalance,
        Receipts receipts
    )
    {
        private ICurrencyHandler? _heard;
        private double? _expected;
        private float? _saved;
        private string _since = "at the start";
        private string _lastHeard = "nothing";

        // The balance after each change heard in this run, the loaded one first, so that a kill can tell which
        // changes reached the disk.
        private readonly List<double> _balances = [];

        public int Changes { get; private set; }

        public static Account For<THandler>(string name, string saveKey, Receipts receipts)
            where THandler : CurrencyHandler<THandler>, new() =>
            new(
                name,
                saveKey,
                () => CurrencyHandler<THandler>.HasInstance ? CurrencyHandler<THandler>.Instance : null,
                () => CurrencyHandler<THandler>.Instance.CurrencyData?.DefaultValue ?? 0,
                receipts
            );

        public void ReadSave(StoredFile? file) =>
            _saved = file is not null && file.Contains(saveKey) ? file.Read<float>(saveKey) : null;

        /// <summary>The payments after the last balance that reached the disk were lost with the kill.</summary>
        public void VoidWhatTheKillTook()
        {
            if (_balances.Count == 0)
                return;
            var saved = _saved ?? _balances[0];
            var last = _balances.FindLastIndex(balance => Agree((float)balance, (double)saved));
            receipts.Void(name, last);
        }

        /// <summary>A close saves every balance that the game had, whether it changed or not.</summary>
        public string? CheckClose() =>
            _heard is not null && !Agree(_saved, _expected)
                ? $"The close saved the {name} as {Show(_saved)}, but they were {Show(_expected)}."
                : null;

        /// <summary>The next game must load what is on disk, or the default when nothing is.</summary>
        public void ExpectTheSave(Drop? drop)
        {
            _heard = null;
            _balances.Clear();
            _expected = _saved;
            _since = drop switch
            {
                null => "on disk at the start",
                Drop.Restart => "saved at the close",
                _ => "on disk at the kill",
            };
        }

        public string? Check()
        {
            if (find() is not { } handler)
                return null;

            if (!ReferenceEquals(handler, _heard))
                return Open(handler);

            if (!float.IsFinite(handler.Balance) || handler.Balance < 0)
                return $"The {name} are {handler.Balance}; the last change heard was {_lastHeard}.";
            return Agree(handler.Balance, _expected)
                ? null
                : $"The {name} went from {Show(_expected)} to {Show(handler.Balance)} with no change event; "
                    + $"the last change heard was {_lastHeard}.";
        }

        /// <summary>
        /// The game's handler of this run has just been made, and its balance is what it loaded. The game makes each
        /// handler at its start or for a counter or a price, never inside a payment, so nothing has changed it yet.
        /// </summary>
        private string? Open(ICurrencyHandler handler)
        {
            _heard = handler;
            handler.UpdateBalance += Hear;
            if (_expected is null)
            {
                _expected = defaultBalance();
                _since = "the default, as nothing was saved";
            }
            _balances.Add(handler.Balance);

            return Agree(handler.Balance, _expected)
                ? null
                : $"The {name} were {Show(_expected)} ({_since}) and are {Show(handler.Balance)} once loaded.";
        }

        // A listener that changes the balance again is heard out of order, so the books add the change up
        // rather than take the new balance.
        private void Hear(CurrencyUpdateData change)
        {
            _expected =
                change.OldBalance == _expected
                    ? change.NewBalance
                    : _expected + ((double)change.NewBalance - change.OldBalance);
            var payer = Payer();
            _lastHeard = $"{Show(change.OldBalance)} to {Show(change.NewBalance)} by {payer}";
            Changes++;
            _balances.Add(_expected ?? 0);
            receipts.Paid(payer, name, _balances.Count - 1, change.NewBalance - change.OldBalance);
        }

        private static bool Agree(float? balance, double? expected)
        {
            if (balance is not { } actual || expected is not { } wanted)
                return balance is null && expected is null;
            return Math.Abs(actual - wanted) <= 1e-4 * Math.Max(1, Math.Abs(wanted));
        }

        private static string Show(double? balance) => balance is { } known ? $"{known:0.##}" : "nothing";

        /// <summary>The game's code that asked for the change: the first caller outside the currencies and the books.</summary>
        private static string Payer()
        {
            foreach (var frame in new StackTrace(1).GetFrames())
            {
                var method = frame.GetMethod();
                var type = method?.DeclaringType;
                while (type?.DeclaringType is { } outer)
                    type = outer;
                if (type?.Namespace is not { } space || type == typeof(Ledger) || IsBookkeeping(space))
                    continue;
                return $"{type.Name}.{Named(method!.Name)}";
            }
            return "an unknown caller";
        }

        /// <summary>A lambda by the method that it was written in: its own name changes with any edit of the type.</summary>
        private static string Named(string method) =>
            method.StartsWith('<') && method.IndexOf('>') is > 1 and var end ? method[1..end] : method;

        private static bool IsBookkeeping(string space) =>
            !space.StartsWith("Quorvane", StringComparison.Ordinal)
            || space.StartsWith("Quorvane.Game.ResourcesFramework.Currencies", StringComparison.Ordinal)
            || space.StartsWith("Quorvane.Game.ResourcesFramework.Rewards", StringComparison.Ordinal)
            || space.StartsWith("Quorvane.Game.ResourcesFramework.Prices", StringComparison.Ordinal);
    }
}
