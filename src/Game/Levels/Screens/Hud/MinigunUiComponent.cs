/*
 * Formats the kill count it is handed into a label under a root object that Initialize switches
 * off. Callers turn the root on with SetActive and push each new count through RefreshKillCount.
 */
using Quorvane.Engine.Ui.Text;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Hud;

/// <summary>A kill counter, hidden at each show until it is switched on.</summary>
public sealed class MinigunUiComponent : ScreenComponent
{
    [Authored]
    internal SceneObject _root = null!;

    [Authored]
    internal Label _countText = null!;

    [Authored]
    internal string _countTextFormat = "{0}";

    public override void Initialize(ScreenBaseShowInfo? info) => SetActive(false);

    public void SetActive(bool isActive) => _root.SetActive(isActive);

    public void RefreshKillCount(int count) => _countText.Text = string.Format(_countTextFormat, count);
}
