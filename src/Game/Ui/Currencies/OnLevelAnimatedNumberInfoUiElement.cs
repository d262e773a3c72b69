/*
 * Lets the current level's end dispose a floating number early. Dispose also runs when the
 * animation ends, and drops the subscription so that a number already returned is not disposed
 * again by that level.
 */
using Quorvane.Game.Levels.Framework;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>A floating number that does not outlive its level.</summary>
public sealed class OnLevelAnimatedNumberInfoUiElement : AnimatedNumberInfoUiElement
{
    private CommonLevel? _level;

    public override void Initialize(string text, Color color, Action? callback = null)
    {
        _level = CommonLevelsManager.Instance.CurrentLevel;
        _level?.OnLevelDisposed += Dispose;
        base.Initialize(text, color, callback);
    }

    public override void Dispose()
    {
        base.Dispose();
        _level?.OnLevelDisposed -= Dispose;
        _level = null;
    }
}
