using Quorvane.Game.Ui.Buttons;

namespace Quorvane.Game.Levels.Screens.WeaponChoice;

/// <summary>A button that pays for a random weapon. This base has nothing to pay with, so it never succeeds.</summary>
public class UnlockRandomWeaponButton : ButtonBase
{
    public event Action? OnSuccess;

    public string DefaultSpendText { get; set; } = "";

    public virtual string SpendText => DefaultSpendText;

    public virtual bool CanSpend => false;

    public virtual string UnlockType => "";

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    protected override void Click()
    {
        base.Click();
        TrySpend(isPaid =>
        {
            if (isPaid)
                SuccessCallback();
        });
    }

    protected virtual void TrySpend(Action<bool> callback) => callback(false);

    protected virtual void SuccessCallback()
    {
        Refresh();
        OnSuccess?.Invoke();
    }

    protected virtual void Refresh() { }
}
