namespace Quorvane.Game.Ui.Markers;

/// <summary>Lets a marker follow this object.</summary>
public sealed class WorldObjectConnectorTransformTarget : Component, IWorldObjectConnectorTarget
{
    public Vector3 WorldObjectPosition => Transform.Position;
}
