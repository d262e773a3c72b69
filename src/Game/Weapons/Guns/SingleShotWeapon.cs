namespace Quorvane.Game.Weapons.Guns;

/// <summary>A weapon that fires once, when the pointer is released.</summary>
public abstract class SingleShotWeapon : WeaponBase
{
    public override void EndDragging()
    {
        base.EndDragging();
        if (FiresOnRelease)
            ShootAtPointer();
    }

    protected virtual bool FiresOnRelease => true;
}
