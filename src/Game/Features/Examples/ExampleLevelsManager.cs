using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Features.Examples;

/// <summary>
/// Holds the example scene's tapping level. A tapping level has no end to report, so one left open when the game closes
/// is not saved as a left level: the next start would count it as a battle.
/// </summary>
public sealed class ExampleLevelsManager : CommonLevelsManager
{
    public override void SaveData() { }
}
