namespace Quorvane.Game.Ui.Toasts;

/// <summary>How a toast's text looks.</summary>
public readonly record struct ToastExtendedTextInfo(Color TextColor, int FontSize);
