namespace Quorvane.Play.Tests.Window;

/// <summary>A test that needs a display and the X tools, and is skipped where they are missing.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (GameWindowDriver.Unavailable is { } reason)
            Skip = reason;
    }
}
