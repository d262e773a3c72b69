namespace Quorvane.Game.Ui.Screens;

/// <summary>The full-screen popup that swallows input while a block flag is set.</summary>
public sealed class UiBlocker : PopupBase;
