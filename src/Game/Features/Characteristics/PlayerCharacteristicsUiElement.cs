/*
 * Draws a stat as three fill images, with fractions of the stat's maximum. The config overload
 * sets the icon and name once, and the other redraws the fills at each change, hiding the whole
 * element when the value with its preview is near 0.
 */
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Texts;

namespace Quorvane.Game.Features.Characteristics;

/// <summary>One stat's bar, with the gain or loss a preview would bring.</summary>
public sealed class PlayerCharacteristicsUiElement : Component
{
    private const float Tolerance = 0.001f;

    [Authored]
    internal Image _icon = null!;

    [Authored]
    internal TextUniversal _name = null!;

    [Authored]
    internal Image _currentProgress = null!;

    [Authored]
    internal Image _addProgress = null!;

    [Authored]
    internal Image _lessProgress = null!;

    private bool _isActive = true;
    private PlayerCharacteristicsConfigEntity? _config;

    public bool IsShown => _isActive;

    public void Setup(PlayerCharacteristicsConfigEntity config)
    {
        _config = config;
        _icon.Sprite = config.Sprite;
        _name.Text = config.DisplayName;
    }

    public void Setup(CurrentPlayerCharacteristicsInfo info)
    {
        var visible = info.ClampedValue + info.ValueOffset;
        // Tests the previewed value, so a preview that takes the stat to 0 hides the bar as well.
        if (MathF.Abs(visible) < Tolerance)
        {
            SwitchActivity(false);
            return;
        }

        SwitchActivity(true);
        var max = info.Config.MaxValue;
        var current = info.ClampedValue / max;
        if (MathF.Abs(info.ValueOffset) < Tolerance)
        {
            // Without a preview the three fills coincide, so no gain or loss stands out.
            _currentProgress.FillAmount = _addProgress.FillAmount = _lessProgress.FillAmount = current;
            return;
        }

        // With a maximum of 10 and a value of 4, an offset of 3 gives current and less 0.4 and add
        // 0.7; an offset of -1 gives add and current 0.3 and less 0.4.
        var next = visible / max;
        if (next > current)
            (_currentProgress.FillAmount, _lessProgress.FillAmount, _addProgress.FillAmount) = (current, current, next);
        else
            (_addProgress.FillAmount, _currentProgress.FillAmount, _lessProgress.FillAmount) = (next, next, current);
    }

    public void SwitchActivity(bool isActive)
    {
        _isActive = isActive;
        Object.SetActive(isActive);
    }
}
