using Quorvane.Engine.Ui.Controls;

namespace Quorvane.Game.Core.Events;

/// <summary>Sends a named game event when its button is clicked.</summary>
public sealed class ButtonClickListener : Component
{
    [Authored]
    internal string _key = "";

    [Authored]
    internal Button _button = null!;

    protected override void OnEnabled() => _button.Clicked += Send;

    protected override void OnDisabled() => _button.Clicked -= Send;

    private void Send() => EventsManager.Instance.Send(_key);
}
