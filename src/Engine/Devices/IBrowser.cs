namespace Quorvane.Engine.Devices;

/// <summary>Shows a web page outside the game. Reached through <see cref="Device.OpenLink"/>, which checks the address.</summary>
public interface IBrowser
{
    void Open(Uri address);
}
