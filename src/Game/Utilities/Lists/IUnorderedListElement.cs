namespace Quorvane.Game.Utilities.Lists;

/// <summary>An element that remembers its own position, so that its list can drop it in constant time.</summary>
public interface IUnorderedListElement
{
    int ListIndex { get; set; }
}
