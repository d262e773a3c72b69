using Quorvane.Game.Ui.Chests;

namespace Quorvane.Game.Features.Examples;

/// <summary>The chest popup of the example scene.</summary>
public sealed class ExampleChestPopup : ChestPopupCommon;
