/*
 * Gives each icon a named property that asks SvgArt.Load for its sprite. The property's own name
 * serves twice, as the asset key behind Art/ and as the name of the embedded text behind Svg/, so
 * a property and its drawing must keep the same name. The class holds no state: each access calls
 * Load again and leaves it to Assets.Once to find the sprite by its key. No size is passed, so
 * each icon takes Load's default of 128 by 128.
 */
using Quorvane.Engine.Graphics;

namespace Quorvane.Content.Art;

/// <summary>The game's square icons, each with the dark outline of its type. The white ones take a tint.</summary>
public static class Icons
{
    /// <summary>
    /// Worked through, the key is Art/ArrowDown and the drawing comes from Svg/ArrowDown, read by a
    /// delegate handed to the texture and not by Load itself. Renaming the property also changes
    /// the name that is looked up, because nameof follows it, so the drawing has to be renamed
    /// along with it.
    /// </summary>
    public static Sprite ArrowDown => SvgArt.Load(nameof(ArrowDown));
    public static Sprite ArrowLeft => SvgArt.Load(nameof(ArrowLeft));
    public static Sprite ArrowRight => SvgArt.Load(nameof(ArrowRight));
    public static Sprite ArrowUp => SvgArt.Load(nameof(ArrowUp));
    public static Sprite Bolt => SvgArt.Load(nameof(Bolt));
    public static Sprite Calendar => SvgArt.Load(nameof(Calendar));
    public static Sprite Cart => SvgArt.Load(nameof(Cart));
    public static Sprite Chest => SvgArt.Load(nameof(Chest));
    /// <summary>
    /// A picture of its own, not a state of Chest: the two have separate keys and drawings, so
    /// opening a chest on screen means showing another sprite.
    /// </summary>
    public static Sprite ChestOpen => SvgArt.Load(nameof(ChestOpen));
    public static Sprite Clock => SvgArt.Load(nameof(Clock));
    public static Sprite Coin => SvgArt.Load(nameof(Coin));
    public static Sprite Coins => SvgArt.Load(nameof(Coins));
    public static Sprite Cross => SvgArt.Load(nameof(Cross));
    public static Sprite Crosshair => SvgArt.Load(nameof(Crosshair));
    public static Sprite Crown => SvgArt.Load(nameof(Crown));
    public static Sprite Dice => SvgArt.Load(nameof(Dice));
    public static Sprite Exclamation => SvgArt.Load(nameof(Exclamation));
    public static Sprite Figure => SvgArt.Load(nameof(Figure));
    public static Sprite Flag => SvgArt.Load(nameof(Flag));
    public static Sprite Flame => SvgArt.Load(nameof(Flame));
    public static Sprite Gear => SvgArt.Load(nameof(Gear));
    public static Sprite Gem => SvgArt.Load(nameof(Gem));
    public static Sprite Gift => SvgArt.Load(nameof(Gift));
    public static Sprite Hand => SvgArt.Load(nameof(Hand));
    public static Sprite Heart => SvgArt.Load(nameof(Heart));
    public static Sprite Home => SvgArt.Load(nameof(Home));
    public static Sprite Key => SvgArt.Load(nameof(Key));
    public static Sprite Lock => SvgArt.Load(nameof(Lock));
    public static Sprite Minus => SvgArt.Load(nameof(Minus));
    public static Sprite Missions => SvgArt.Load(nameof(Missions));
    public static Sprite Mouse => SvgArt.Load(nameof(Mouse));
    public static Sprite Music => SvgArt.Load(nameof(Music));
    public static Sprite NoNetwork => SvgArt.Load(nameof(NoNetwork));
    public static Sprite Play => SvgArt.Load(nameof(Play));
    public static Sprite Plus => SvgArt.Load(nameof(Plus));
    public static Sprite Question => SvgArt.Load(nameof(Question));
    public static Sprite Retry => SvgArt.Load(nameof(Retry));
    public static Sprite Shield => SvgArt.Load(nameof(Shield));
    public static Sprite Skip => SvgArt.Load(nameof(Skip));
    public static Sprite Skull => SvgArt.Load(nameof(Skull));
    public static Sprite Slash => SvgArt.Load(nameof(Slash));
    public static Sprite Sound => SvgArt.Load(nameof(Sound));
    public static Sprite Star => SvgArt.Load(nameof(Star));
    public static Sprite StarEmpty => SvgArt.Load(nameof(StarEmpty));
    public static Sprite Sword => SvgArt.Load(nameof(Sword));
    public static Sprite Tick => SvgArt.Load(nameof(Tick));
    public static Sprite Trophy => SvgArt.Load(nameof(Trophy));
    public static Sprite Vibration => SvgArt.Load(nameof(Vibration));
    public static Sprite Video => SvgArt.Load(nameof(Video));
    public static Sprite Weapon => SvgArt.Load(nameof(Weapon));
    public static Sprite Wheel => SvgArt.Load(nameof(Wheel));
    public static Sprite Wrench => SvgArt.Load(nameof(Wrench));
}
