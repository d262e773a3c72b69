using Quorvane.Engine.Tweens;
using Quorvane.Engine.Ui;
using Quorvane.Game.Characters;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>Tints the screen as the player is hurt, and fully when they die.</summary>
public sealed class KillEffectUiComponent : ScreenComponent
{
    /// <summary>A smaller change of visual health, such as a frame of healing, is shown at once.</summary>
    private const float LeastAnimatedChange = 0.05f;

    [Authored]
    internal Image _killEffect = null!;

    [Authored]
    internal float _showingTime = 1f;

    [Authored]
    internal Curve _curve = Curve.Identity;

    [Authored]
    internal Color _color;

    /// <summary>Seconds for a change from unhurt to nearly dead.</summary>
    [Authored]
    internal float _duration;

    /// <summary>From visual health to the tint's alpha.</summary>
    [Authored]
    internal Curve _visualHealthCurve = null!;

    private Player? _player;
    private Tween? _effectTweener;
    private float _oldPlayerVisualHealth;

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is not GameScreenShowInfo { Player: { } player })
            return;

        Hide();
        _player = player;
        _oldPlayerVisualHealth = 1f;
        player.HealthComponent.OnVisualHealthChanged += VisualHealthChanged;
        player.OnKilled += PlayerKilled;
    }

    public override void Show() => _killEffect.Color = _color with { A = 0f };

    public override void Hide()
    {
        _player?.HealthComponent.OnVisualHealthChanged -= VisualHealthChanged;
        _player?.OnKilled -= PlayerKilled;
        _player = null;
        _effectTweener?.Kill();
    }

    private void VisualHealthChanged(float health)
    {
        _effectTweener?.Kill();
        var tint = _color with { A = _visualHealthCurve.Evaluate(health) };
        var change = MathF.Abs(_oldPlayerVisualHealth - health);
        _oldPlayerVisualHealth = health;
        if (change < LeastAnimatedChange)
            _killEffect.Color = tint;
        else
            _effectTweener = _killEffect.TweenColor(tint, change * _duration);
    }

    private void PlayerKilled(CharacterBase player)
    {
        _effectTweener?.Kill();
        _effectTweener = _killEffect.TweenColor(_color, _showingTime).SetEase(_curve);
    }
}
