namespace Quorvane.Engine.Ui.Pointers;

/// <summary>
/// The switch for all pointer notices: they are sent only while the newest of these is active and enabled, or while
/// there is none. Switching it off ends the presses under way without a click.
/// </summary>
public sealed class PointerSystem : Component
{
    internal static bool IsOn => Runtime.Get<State>().Systems is not [.., { IsActiveAndEnabled: false }];

    protected override void OnCreated() => Runtime.Get<State>().Systems.Add(this);

    protected override void OnDestroyed() => Runtime.Get<State>().Systems.Remove(this);

    private sealed class State
    {
        public List<PointerSystem> Systems { get; } = [];
    }
}
