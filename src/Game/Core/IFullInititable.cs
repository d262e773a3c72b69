namespace Quorvane.Game.Core;

/// <summary>A part that its owner both sets up and tears down.</summary>
public interface IFullInititable : IInitable
{
    void Dispose();
}
