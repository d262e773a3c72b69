namespace Quorvane.Game.Ui.Markers;

/// <summary>A point of the level that a marker can follow.</summary>
public interface IWorldObjectConnectorTarget
{
    Vector3 WorldObjectPosition { get; }
}
