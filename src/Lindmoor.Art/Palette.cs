/*
 * Holds the shared colours as static read-only values, built from 0xRRGGBB numbers when the class
 * is initialised. The animal models read them by name for hides, horns, eyes and hats, so one
 * entry often serves unrelated things and a change to it shows in them together. The fields are
 * initialised from top to bottom, so an entry derived from another must stand below it. Some
 * entries also act as search keys: a model made in one colour can have that very colour swapped
 * through Recolored, which ties both places to the same entry.
 */
namespace Lindmoor.Art;

/// <summary>The world's colours. For a lighter or darker one, use <see cref="Color.Shaded"/> on one of these.</summary>
public static class Palette
{
    /// <summary>
    /// The number packs red, green and blue into two hex digits each: 0x73B540 is red 115, green
    /// 181 and blue 64.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x73B540);
    public static readonly Color LightGrass = Color.Hex(0x91C94D);
    public static readonly Color Meadow = Color.Hex(0xB2C455);
    public static readonly Color Moss = Color.Hex(0x559A3C);
    public static readonly Color Path = Color.Hex(0xDDBD82);
    public static readonly Color Sand = Color.Hex(0xEFDDA6);
    public static readonly Color Soil = Color.Hex(0x8B5C38);
    public static readonly Color DarkSoil = Color.Hex(0x6E4529);
    public static readonly Color Water = Color.Hex(0x4BB3E0);
    public static readonly Color Shallows = Color.Hex(0x6CCBE6);
    public static readonly Color Lagoon = Color.Hex(0x93E0E2);
    public static readonly Color Foam = Color.Hex(0xE4F6FA);
    public static readonly Color Snow = Color.Hex(0xF4F8FF);

    /// <summary>
    /// Almost the same as Soil (138, 90, 51 against 139, 92, 56), yet a separate entry, so earth
    /// can change without touching the goat's horns or the brown hen's feather tips.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0x8A5A33);
    public static readonly Color LightWood = Color.Hex(0xA8703C);
    public static readonly Color PaleWood = Color.Hex(0xD2A566);
    public static readonly Color DarkWood = Color.Hex(0x5E3B22);
    public static readonly Color Bark = Color.Hex(0x6B4428);
    public static readonly Color Plaster = Color.Hex(0xF6E7C4);
    public static readonly Color Stone = Color.Hex(0xA9A59B);
    public static readonly Color DarkStone = Color.Hex(0x7E7C78);
    public static readonly Color Brick = Color.Hex(0xB9603F);
    public static readonly Color BarnRed = Color.Hex(0xB8382F);
    public static readonly Color Whitewash = Color.Hex(0xF7F3EA);

    public static readonly Color Terracotta = Color.Hex(0xD2553C);
    public static readonly Color Slate = Color.Hex(0x62778A);
    public static readonly Color Verdigris = Color.Hex(0x3F8F6B);
    public static readonly Color Thatch = Color.Hex(0xD9B04F);
    public static readonly Color Cornflower = Color.Hex(0x3F7FC4);
    public static readonly Color Glass = Color.Hex(0x8FCFF0);

    /// <summary>
    /// Besides metal this paints the spots of pigs, as Gold below paints the golden goat's coat, so
    /// judge a new tint on hide as well.
    /// </summary>
    public static readonly Color Iron = Color.Hex(0x565B63);
    public static readonly Color Steel = Color.Hex(0xB4BDC6);
    public static readonly Color Gold = Color.Hex(0xF5C033);
    public static readonly Color Copper = Color.Hex(0xC8773A);
    public static readonly Color Coal = Color.Hex(0x2E2C30);

    public static readonly Color Leaf = Color.Hex(0x5FAE3B);
    public static readonly Color LightLeaf = Color.Hex(0x8BC441);
    public static readonly Color DarkLeaf = Color.Hex(0x3F9437);
    public static readonly Color Pine = Color.Hex(0x2F7F4E);
    public static readonly Color Hay = Color.Hex(0xE6B843);
    public static readonly Color Wheat = Color.Hex(0xF0CF52);
    public static readonly Color Burlap = Color.Hex(0xDCC79A);
    public static readonly Color Crust = Color.Hex(0xD08A36);

    public static readonly Color Red = Color.Hex(0xDD3B34);
    public static readonly Color Orange = Color.Hex(0xF28A1E);
    public static readonly Color Yellow = Color.Hex(0xFAD53C);
    public static readonly Color Pink = Color.Hex(0xF59AB8);
    public static readonly Color Purple = Color.Hex(0x8E5BC2);
    public static readonly Color Blue = Color.Hex(0x3E8EDB);
    public static readonly Color Teal = Color.Hex(0x2FA58C);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color White = Color.Hex(0xFAFAF7);
    public static readonly Color Black = Color.Hex(0x26242A);
    public static readonly Color Fire = Color.Hex(0xFF8A24);

    public static readonly Color Skin = Color.Hex(0xF6C79E);
    public static readonly Color TanSkin = Color.Hex(0xD79C68);
    public static readonly Color DarkSkin = Color.Hex(0x94603C);
    /// <summary>
    /// Also the nostrils of cow and pig and the pig's mouth, so it must stand out against Blush and
    /// Pink.
    /// </summary>
    public static readonly Color Lips = Color.Hex(0x8E2F33);
    public static readonly Color Ginger = Color.Hex(0xD9692A);
    public static readonly Color Silver = Color.Hex(0xDADCE6);
    public static readonly Color Lilac = Color.Hex(0xB08ADB);
    public static readonly Color Navy = Color.Hex(0x2C4A80);
    public static readonly Color Blush = Color.Hex(0xF2A0A0);
}
