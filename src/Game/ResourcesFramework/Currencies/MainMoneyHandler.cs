using Quorvane.Game.Core.Saving;

namespace Quorvane.Game.ResourcesFramework.Currencies;

/// <summary>The coins that kills and wins earn and the shop takes.</summary>
public sealed class MainMoneyHandler : CurrencyHandler<MainMoneyHandler>
{
    private const string PaidWinSerialKey = "paid_win_serial";

    private int _paidWinSerial;

    /// <summary>The number of the last win whose coins are in the balance; 0 before any.</summary>
    public int PaidWinSerial => _paidWinSerial;

    protected override string SaveKey => "CURRENCY_MAIN";
    protected override string DataConfigKey => "Main";

    /// <summary>
    /// Pays the coins of the win with this number, unless the balance holds them already, and saves the balance at
    /// once. False when nothing was paid.
    /// </summary>
    public bool PayWin(int serial, float coins)
    {
        if (serial <= 0 || serial == _paidWinSerial)
            return false;

        AddResource(coins);
        _paidWinSerial = serial;
        SaveData();
        return true;
    }

    // The two in one save, so that whichever file a kill leaves behind tells whether the win is in this balance.
    public override void SaveData()
    {
        base.SaveData();
        SaveStore.Save(PaidWinSerialKey, _paidWinSerial, SaveFilePath);
    }

    public override void LoadData()
    {
        // First, as turning an old balance into a float saves it again, and the number with it.
        _paidWinSerial = SaveStore.LoadOrDefault(PaidWinSerialKey, SaveFilePath, 0);
        base.LoadData();
    }
}
