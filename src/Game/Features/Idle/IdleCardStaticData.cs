using Quorvane.Engine.Graphics;
using Quorvane.Engine.Particles;

namespace Quorvane.Game.Features.Idle;

/// <summary>What a card of the idle row shows whatever its state.</summary>
public readonly record struct IdleCardStaticData(
    string type,
    Sprite? icon,
    Sprite? disabledIcon,
    string headerText,
    int index,
    ParticleSystem? effectUpgradeUi,
    ParticleSystem? effectUpgradeIngame
);
