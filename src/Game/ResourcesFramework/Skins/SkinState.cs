namespace Quorvane.Game.ResourcesFramework.Skins;

/// <summary>Whether a skin is not owned, owned or worn.</summary>
public enum SkinState
{
    Locked = 0,
    Unlocked = 1,
    Used = 2,
}
