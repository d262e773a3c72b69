namespace Quorvane.Game.Ui.Markers;

/// <summary>The registry of the objects that get a marker.</summary>
public sealed class TransformWorldObjectConnector : WorldObjectConnectorBase<WorldObjectConnectorTransformTarget>;
