namespace Quorvane.Game.Characters.Armor;

/// <summary>One hit on an armour piece.</summary>
public struct ArmorDamageInfo
{
    public float Damage;
    public float ArmorForce;

    /// <summary>Per axis, the share by which <see cref="DirectionForce"/> is stretched.</summary>
    public Vector3 AdditionalDirectionForce;

    public Vector3 DirectionForce;
    public Vector3 HitPoint;
}
