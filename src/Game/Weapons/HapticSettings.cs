/*
 * Holds the authored haptic values for the route, explosions and the weapons, and has no logic of
 * its own. Each value is an internal field paired with a read-only property, through which other
 * code reads it. Entries come in two types, ImpactFeedback and LoopImpactInfo, and a new one needs
 * both its field and its property.
 */
using Quorvane.Game.Core.Haptics;

namespace Quorvane.Game.Weapons;

/// <summary>What the player feels of each weapon and of the route.</summary>
public sealed class HapticSettings : Asset
{
    /// <summary>
    /// RaycastWeapon passes ImpactFeedback.Light to the haptic manager itself, so no value here
    /// alters that pulse.
    /// </summary>
    [Authored]
    internal ImpactFeedback _nextPointFeedBack;

    [Authored]
    internal ImpactFeedback _explodeObjectFeedBack;

    [Authored]
    internal ImpactFeedback _pistolShotFeedBack;

    [Authored]
    internal ImpactFeedback _knifeShotFeedBack;

    [Authored]
    internal ImpactFeedback _shotgunShotFeedBack;

    [Authored]
    internal ImpactFeedback _grenadeShotFeedBack;

    [Authored]
    internal ImpactFeedback _crossbowShotFeedBack;

    [Authored]
    internal ImpactFeedback _minigunShotFeedBack;

    /// <summary>
    /// From here on the entries are LoopImpactInfo, so they cannot be passed where a single
    /// ImpactFeedback is expected.
    /// </summary>
    [Authored]
    internal LoopImpactInfo _waterShootingFeedBack;

    [Authored]
    internal LoopImpactInfo _ballWeaponShootingFeedBack;

    [Authored]
    internal LoopImpactInfo _flamethrowerShootingFeedBack;

    [Authored]
    internal LoopImpactInfo _icethrowerShootingFeedBack;

    [Authored]
    internal LoopImpactInfo _unicornShootingFeedBack;

    /// <summary>
    /// The properties read their fields on each call and keep no copy, so an edited value is seen
    /// at the next read.
    /// </summary>
    public ImpactFeedback NextPointFeedBack => _nextPointFeedBack;
    public ImpactFeedback ExplodeObjectFeedBack => _explodeObjectFeedBack;
    public ImpactFeedback PistolShotFeedBack => _pistolShotFeedBack;
    public ImpactFeedback KnifeShotFeedBack => _knifeShotFeedBack;
    public ImpactFeedback ShotgunShotFeedBack => _shotgunShotFeedBack;
    public ImpactFeedback GrenadeShotFeedBack => _grenadeShotFeedBack;
    public ImpactFeedback CrossbowShotFeedBack => _crossbowShotFeedBack;
    public ImpactFeedback MinigunShotFeedBack => _minigunShotFeedBack;
    public LoopImpactInfo WaterShootingFeedBack => _waterShootingFeedBack;
    public LoopImpactInfo BallWeaponShootingFeedBack => _ballWeaponShootingFeedBack;
    public LoopImpactInfo FlamethrowerShootingFeedBack => _flamethrowerShootingFeedBack;
    public LoopImpactInfo IcethrowerShootingFeedBack => _icethrowerShootingFeedBack;
    public LoopImpactInfo UnicornShootingFeedBack => _unicornShootingFeedBack;
}
