namespace Quorvane.Engine.Devices;

/// <summary>A desktop build belongs to no store.</summary>
internal sealed class NoStoreReview : IStoreReview
{
    public void Request() { }
}
