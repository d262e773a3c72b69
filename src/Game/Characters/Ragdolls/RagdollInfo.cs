using Quorvane.Game.Weapons;

namespace Quorvane.Game.Characters.Ragdolls;

/// <summary>The drag of ragdolls under one weapon.</summary>
public readonly record struct RagdollInfo(WeaponBase? Weapon, float Drag, float AngularDrag);
