/*
 * Names which upgrade cards may be offered for a video.
 */
namespace Quorvane.Game.Features.IdleProgression;

public enum IdleProgressionAdDistributionType
{
    None = 0,
    LastUpgraded = 1,
    AllAvailable = 2,
}
