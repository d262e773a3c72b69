namespace Quorvane.Game.Ui.Progression;

/// <summary>What a progression starts from. A maximum level of 0 or less keeps that of the settings.</summary>
public readonly record struct CommonProgressionInitInfo(CommonProgressionSettings Settings, int MaxLevel = 0);
