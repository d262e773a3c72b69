namespace Quorvane.Game.Features.ChestRoom;

/// <summary>The chest room of the example menu.</summary>
public sealed class ExampleChestRoomScreen : ChestRoomScreenBase;
