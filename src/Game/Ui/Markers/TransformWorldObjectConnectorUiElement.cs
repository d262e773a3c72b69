namespace Quorvane.Game.Ui.Markers;

/// <summary>The marker of an object.</summary>
public sealed class TransformWorldObjectConnectorUiElement
    : WorldObjectConnectorUiElementBase<WorldObjectConnectorTransformTarget>;
