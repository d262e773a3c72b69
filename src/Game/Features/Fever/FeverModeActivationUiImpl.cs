using System.Globalization;
using Quorvane.Engine.Ui;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Fever;

/// <summary>How a fever's remaining time is shown.</summary>
public abstract class FeverModeActivationUiImpl
{
    protected TimerBase? _timer;

    public virtual void Initialize(TimerBase? timer)
    {
        Dispose();
        _timer = timer;
        _timer?.OnTick += Tick;
        Refresh();
    }

    public virtual void Dispose()
    {
        _timer?.OnTick -= Tick;
        _timer = null;
    }

    public abstract void Refresh();

    private void Tick(float delta) => Refresh();
}

/// <summary>Shows nothing.</summary>
public sealed class FeverModeActivationUiNone : FeverModeActivationUiImpl
{
    public override void Refresh() { }
}

/// <summary>A bar that empties, or fills, as the fever burns.</summary>
public sealed class FeverModeActivationUiBar : FeverModeActivationUiImpl
{
    [Authored]
    public bool _from1To0 = true;

    [Authored]
    public Image _barImage = null!;

    public override void Refresh()
    {
        if (_timer is not { EndValue: > 0f } timer)
            return;

        var ratio = timer.CurrentValue / timer.EndValue;
        _barImage.FillAmount = _from1To0 ? 1f - ratio : ratio;
    }
}

/// <summary>The seconds left, in words.</summary>
public sealed class FeverModeActivationUiTimeLeft : FeverModeActivationUiImpl
{
    [Authored]
    public TextUniversal _text = null!;

    [Authored]
    public string _numberFormat = "F2";

    [Authored]
    public string _textFormat = "{0}";

    public override void Refresh()
    {
        if (_timer is not { } timer)
            return;

        var left = (timer.EndValue - timer.CurrentValue).ToString(_numberFormat, CultureInfo.InvariantCulture);
        _text.Text = string.Format(CultureInfo.InvariantCulture, _textFormat, left);
    }
}
