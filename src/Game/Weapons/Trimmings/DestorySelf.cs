namespace Quorvane.Game.Weapons.Trimmings;

/// <summary>Destroys its object soon after a time has run out.</summary>
public sealed class DestorySelf : Component
{
    private const int FramesBetweenChecks = 10;

    [Authored]
    public float dtime = 2f;

    protected override void OnFrame()
    {
        dtime -= Time.Delta;
        if (dtime < 0 && Time.Frame % FramesBetweenChecks == 0)
            Object.Destroy();
    }
}
