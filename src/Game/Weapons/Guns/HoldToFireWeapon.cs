/*
 * Tracks holding through IsShooting, which subclasses check on their physics steps. Blocking,
 * hiding and the end of a level all go through EndDragging, so a subclass has one release path.
 */
using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Weapons.Guns;

/// <summary>A weapon that works from the press until the release, a block or its hiding.</summary>
public abstract class HoldToFireWeapon : WeaponBase
{
    public override bool IsBlockWeapon
    {
        set
        {
            // Stored first, so EndDragging already sees the block. Lifting it does not resume
            // fire.
            base.IsBlockWeapon = value;
            if (value)
                EndDragging();
        }
    }

    public override void StartDragging()
    {
        base.StartDragging();
        IsShooting = true;
    }

    public override void EndDragging()
    {
        base.EndDragging();
        IsShooting = false;
    }

    public override void Hide(bool isForce)
    {
        base.Hide(isForce);
        EndDragging();
    }

    protected override void OnOnLevelFinished(CommonLevelFinishInfo info)
    {
        base.OnOnLevelFinished(info);
        EndDragging();
    }
}
