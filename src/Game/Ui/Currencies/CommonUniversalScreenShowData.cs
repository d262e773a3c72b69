using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>The show data that the universal screen gives itself.</summary>
public sealed class CommonUniversalScreenShowData : ScreenBaseShowInfo;
