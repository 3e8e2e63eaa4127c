namespace Lindmoor.Art;

/// <summary>
/// A screen on two posts by the road, 1.2 wide, facing -z, with a little roof, a bright picture of the valley and a
/// play sign below it.
/// </summary>
public static class AdvertScreen
{
    private const float PostHeight = 1.35f;
    private const float ScreenWidth = 1.05f;
    private const float ScreenHeight = 0.66f;
    private const float ScreenBottom = 0.55f;

    public static Model Describe() =>
        Shape
            .Box(1.3f, 0.08f, 0.42f, Palette.Stone)
            .AddPair(Shape.Box(0.1f, PostHeight, 0.1f, Palette.Wood), at: new(0.55f, 0.08f, 0))
            .Add(Frame(), at: new(0, ScreenBottom, -0.07f))
            .Add(Kit.Roof(1.3f, 0.34f, 0.16f, Palette.Terracotta, overhang: 0.05f), at: new(0, PostHeight + 0.08f, 0))
            .Add(PlaySign(), at: new(0, 0.3f, -0.09f))
            .Add(Kit.Sack(contents: Palette.Wheat), at: new(0.52f, 0.08f, -0.32f), scale: 0.7f)
            .Add(Shape.Ball(0.11f, Palette.LightLeaf, sides: 6), at: new(-0.5f, 0.16f, -0.26f))
            .PinAt(PostHeight + 0.45f);

    private static Model Frame() =>
        Shape
            .Box(ScreenWidth + 0.1f, ScreenHeight + 0.1f, 0.07f, Palette.DarkWood)
            .Add(Picture(), at: new(0, 0.05f, -0.037f));

    /// <summary>The valley on the screen: sky, a sun, two hills and a red barn.</summary>
    private static Model Picture() =>
        Shape
            .Panel(ScreenWidth, ScreenHeight, Palette.Glass)
            .Glowing(0.55f)
            .Add(Shape.Panel(ScreenWidth, 0.26f, Palette.LightGrass).Glowing(0.45f), at: new(0, 0, -0.003f))
            .Add(
                Shape.Disc(0.08f, Palette.Yellow, sides: 10).Turned(pitch: -90).Glowing(0.8f),
                at: new(0.32f, 0.46f, -0.004f)
            )
            .Add(Shape.Panel(0.2f, 0.14f, Palette.BarnRed).Glowing(0.45f), at: new(-0.2f, 0.2f, -0.005f))
            .Add(
                Shape.Prism(0.01f, Palette.Terracotta, (-0.12f, 0), (0, 0.08f), (0.12f, 0)).Glowing(0.45f),
                at: new(-0.2f, 0.34f, -0.005f)
            );

    private static Model PlaySign() =>
        Shape
            .Box(0.36f, 0.18f, 0.04f, Palette.Red)
            .Add(
                Shape.Prism(0.02f, Palette.White, (-0.04f, -0.05f), (0.06f, 0), (-0.04f, 0.05f)),
                at: new(0, 0.09f, -0.03f)
            );
}
