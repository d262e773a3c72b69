namespace Quorvane.Play.Tests.Window;

/// <summary>A table of cases that need a display and the X tools, skipped where they are missing.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (GameWindowDriver.Unavailable is { } reason)
            Skip = reason;
    }
}
