namespace Quorvane.Engine.Devices;

/// <summary>A store's own "rate this game" dialogue.</summary>
public interface IStoreReview
{
    void Request();
}
