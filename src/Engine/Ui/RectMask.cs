namespace Quorvane.Engine.Ui;

/// <summary>Shows, and lets pointers reach, only what lies inside its rectangle of everything below it.</summary>
public sealed class RectMask : UiComponent;
