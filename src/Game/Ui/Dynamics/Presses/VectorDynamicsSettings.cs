namespace Quorvane.Game.Ui.Dynamics.Presses;

/// <summary>A press and a release that many buttons share.</summary>
public sealed class VectorDynamicsSettings : Asset
{
    [Authored]
    public DynamicVectorInfo DownDynamicVectorInfo = new();

    [Authored]
    public DynamicVectorInfo UpDynamicVectorInfo = new();
}
