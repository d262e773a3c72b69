namespace Quorvane.Game.Ui.Markers;

/// <summary>Keeps a marker over every registered object.</summary>
public sealed class TransformWorldObjectConnectorUiController
    : WorldObjectConnectorUiControllerBase<WorldObjectConnectorTransformTarget, TransformWorldObjectConnectorUiElement>;
