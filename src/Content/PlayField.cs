using Quorvane.Game.Core.Input;
using Quorvane.Game.Utilities.Texts;

namespace Quorvane.Content;

/// <summary>Listens to the pointer catcher that lies under the HUD and the tutorial.</summary>
internal static class PlayField
{
    /// <summary>Whoever listens needs a reader of their own, since each starts and stops it at will.</summary>
    public static CommonInputReader AddPlayFieldReader(this SceneObject owner) =>
        owner.Add(
            new CommonInputReader { _downEventKey = EventKeys.CommonGameDown, _upEventKey = EventKeys.CommonGameUp }
        );
}
