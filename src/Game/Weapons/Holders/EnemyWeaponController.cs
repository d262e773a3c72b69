namespace Quorvane.Game.Weapons.Holders;

/// <summary>The empty hands of a ground enemy, which fights with its fists.</summary>
public sealed class EnemyWeaponController : WeaponControllerBase;
