namespace Quorvane.Game.Core.Configuration;

/// <summary>What the common start step sets on the engine.</summary>
public sealed class CommonGameConfig : Asset
{
    [Authored]
    public bool MultiTouchEnabled = false;

    [Authored]
    public int TargetFrameRate = 60;

    [Authored]
    public int vSyncCount = 0;

    /// <summary>Only an editor could switch this on.</summary>
    public bool IsDebug => false;
}
