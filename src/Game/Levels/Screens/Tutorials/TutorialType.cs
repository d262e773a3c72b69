namespace Quorvane.Game.Levels.Screens.Tutorials;

/// <summary>The pictures that stop the game to explain something.</summary>
public enum TutorialType
{
    None,
    Chest,
    Sword,
    BulletWeapon,
    DriveWeapon,
}
