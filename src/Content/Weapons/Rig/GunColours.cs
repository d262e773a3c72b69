namespace Quorvane.Content.Weapons.Rig;

/// <summary>The paints that weapons share, so that they look like one set of toys.</summary>
public static class GunColours
{
    public const uint Ink = 0x30344c;
    public const uint Slate = 0x566080;
    public const uint Steel = 0xb4c0d8;
    public const uint White = 0xf2f6ff;
    public const uint Brass = 0xffc433;
    public const uint Orange = 0xff8420;
    public const uint Red = 0xf0403c;
    public const uint Pink = 0xff5fa8;
    public const uint Violet = 0x8a5cf0;
    public const uint Blue = 0x2f8cff;
    public const uint Teal = 0x1fd0c4;
    public const uint Green = 0x62bd3a;
    public const uint Wood = 0xc07438;
    public const uint DarkWood = 0x864a26;
}
