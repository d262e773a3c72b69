/*
 * Turns damage into a growing body by raising its blend shapes and pushing attached objects
 * outwards as Progress falls. Initialize finds the body mesh, Damage animates towards the new
 * size, and DamageFinished makes the body burst.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Characters.Exposure;

/// <summary>Swells a body with every burger, until it bursts.</summary>
public sealed class FatnessComponent : WeaponIteractComponent
{
    [Authored]
    internal List<MovingObjectInfo> _movingObjectInfos = [];

    [Authored]
    internal TweenInfo _changeTweenInfo = new();

    [Authored]
    internal bool _isKillWithNoEffects;

    private Tween? _changeTweener;
    private float _fatness;
    private SkinnedMeshRenderer? _body;
    private int _blendsCount;

    /// <summary>The weight of every blend shape of the body, from 0 to 100.</summary>
    public float Fatness
    {
        get => _fatness;
        private set
        {
            _fatness = value;
            // Tested on every pass because a running tween may outlive the renderer.
            for (var shape = 0; shape < _blendsCount && _body.Exists(); shape++)
                _body.SetBlendShapeWeight(shape, value);
        }
    }

    public override void Initialize()
    {
        var slots = (Character as Enemy)?.CharacterSkinController?.SkinContainers;
        // With no full body slot the renderer is null, the shape count becomes 0 and only the
        // attachments move.
        _body = slots?.FirstOrDefault(slot => slot.SkinType == SkinType.FullBody).Renderer;
        _blendsCount = _body?.Mesh?.BlendShapes.Length ?? 0;
        _fatness = _blendsCount > 0 ? _body!.GetBlendShapeWeight(0) : 0f;

        this.AfterFrames(1, () => _movingObjectInfos.ForEach(attachment => attachment.RememberStart()));
    }

    public override void Damage(float time)
    {
        // Uses Progress as it stands before base.Damage: 0.75 gives a swelling of 0.25, a quarter
        // of the full weight.
        var swelling = 1f - Progress;
        if (IsActive)
        {
            // Stops the previous tween, which would otherwise write Fatness too; the new one
            // starts from the current value, so the body does not jump.
            _changeTweener?.Kill();
            _changeTweener = Tween
                .Between(Fatness, swelling * BlendShape.FullWeight, _changeTweenInfo.Duration, value => Fatness = value)
                .SetTarget(this)
                .SetEase(_changeTweenInfo.Curve);
        }

        foreach (var attachment in _movingObjectInfos)
            attachment.PushOut(swelling);

        base.Damage(time);
    }

    protected override void DamageFinished()
    {
        // This mode leaves the body visible and plays no burst sound.
        if (_isKillWithNoEffects)
        {
            base.DamageFinished();
            return;
        }

        Character?.Object.SetActive(false);
        base.DamageFinished();
        Character?.SliceSfxSource?.Play();
    }
}
