using Quorvane.Engine.Devices;
using Quorvane.Game.Core.Singletons;

namespace Quorvane.Game.Ui.Fitting;

/// <summary>Tells which part of the screen nothing of the device covers.</summary>
public sealed class SafeAreaManager : Singleton<SafeAreaManager>
{
    public Rect SafeArea => Device.Current.SafeArea;
}

/// <summary>The directions in which a safe area may count.</summary>
public enum SafeAreaType
{
    Default,
    None,
    Horizontal,
    Vertical,
}
