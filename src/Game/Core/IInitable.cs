namespace Quorvane.Game.Core;

/// <summary>A part that its owner sets up at a moment of the owner's choosing.</summary>
public interface IInitable
{
    void Initialize();
}
