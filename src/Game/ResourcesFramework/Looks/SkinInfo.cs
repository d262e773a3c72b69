namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>How a skin looks. Each kind of skin controller applies the kind of look that it knows.</summary>
[Shared]
public abstract class SkinInfo;
