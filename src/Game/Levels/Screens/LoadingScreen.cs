using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens;

/// <summary>The popup that covers the screen while a level is made.</summary>
public sealed class LoadingScreen : PopupBase;
