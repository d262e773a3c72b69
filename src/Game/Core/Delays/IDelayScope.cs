namespace Quorvane.Game.Core.Delays;

/// <summary>A component, such as a level, whose end cancels the owned delays of everything below it.</summary>
public interface IDelayScope
{
    bool IsOver { get; }
}
