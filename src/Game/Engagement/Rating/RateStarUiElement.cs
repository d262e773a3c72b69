/*
 * Draws one star lit or unlit and passes its click on with itself as the argument, so that the
 * popup can find its position in the row.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Engagement.Rating;

/// <summary>One star of the rate prompt.</summary>
public sealed class RateStarUiElement : Component
{
    [Authored]
    internal Button _startButton = null!;

    [Authored]
    internal Sprite _enableStarSprite = null!;

    [Authored]
    internal Sprite _disableStarSprite = null!;

    public event Action<RateStarUiElement>? OnStarClicked;

    public void Initialize() => Refresh(false);

    public void Refresh(bool isActive) =>
        _startButton.Image?.Sprite = isActive ? _enableStarSprite : _disableStarSprite;

    /// <summary>
    /// The click is heard only while the component is enabled, and the matching removal prevents
    /// double handlers on re-enabling.
    /// </summary>
    protected override void OnEnabled() => _startButton.Clicked += Click;

    protected override void OnDisabled() => _startButton.Clicked -= Click;

    private void Click() => OnStarClicked?.Invoke(this);
}
