/*
 * Fills in a Quadruped with a coat, a saddle patch, a beard and a fat or thin trunk, and lets it
 * assemble the goat with the capering habits. The saddle colour returns on ears and tail, so one
 * choice of skin sets them together.
 */
namespace Lindmoor.Art;

public static class Goat
{
    private static readonly Globe Skull = new(0.112f, 0.115f, 0.115f);

    public static Model Describe(string skin, bool fat)
    {
        // A skin that is not listed, or null, gets the white coat.
        var (coat, saddle, beard) = skin switch
        {
            "chestnut" => (Palette.Brick, Palette.DarkWood, Palette.Cream),
            "golden" => (Palette.Gold, Palette.Cream, Palette.White),
            _ => (Palette.Whitewash, Palette.PaleWood, Palette.Silver),
        };
        var trunk = fat ? new Globe(0.205f, 0.185f, 0.25f) : new Globe(0.125f, 0.13f, 0.225f);
        return new Quadruped
        {
            Trunk = trunk,
            Height = fat ? 0.34f : 0.32f,
            Body = trunk
                .Solid(coat)
                .Add(trunk.Spot(saddle, 180, 78, 52, 32, layer: 4, ragged: 0.1f))
                .Add(Shape.Ball(fat ? 0.085f : 0.04f, Palette.Pink, 6), at: new(0, -trunk.Y * 0.85f, -0.05f)),
            Neck = new(0, 0.16f, 0.13f),
            Head = Head(coat, saddle, beard),
            Tail = Shape.Horn(default, new(0, 0.01f, -0.07f), new(0, 0.11f, -0.07f), 0.03f, saddle),
            Legs = coat,
            Hooves = Palette.DarkWood,
            LegRadius = 0.029f,
        }.Describe(Habits.Capering);
    }

    /// <summary>
    /// The rod is the neck: it belongs to the head and so turns with it, its thicker end down
    /// towards the trunk. The horns bend by a point higher than their tips, 0.24 against 0.2, so
    /// they rise first and then sweep back. The beard is added to the jaw, not the skull, so that
    /// it wags when the goat chews.
    /// </summary>
    private static Model Head(Color coat, Color ears, Color beard) =>
        Skull
            .Solid(coat, 9)
            .Add(Shape.Rod(new(0, -0.19f, -0.14f), new(0, -0.02f, -0.02f), 0.078f, coat, 6, endRadius: 0.06f).Smooth())
            .Add(Skull.Eyes(Palette.Crust, 33, 17, 13))
            .Add(
                Shape.Ellipsoid(0.07f, 0.056f, 0.08f, Color.Lerp(coat, Palette.Cream, 0.6f), 7),
                at: new(0, -0.04f, 0.09f)
            )
            .Add(Shape.Ellipsoid(0.027f, 0.017f, 0.017f, Palette.Pink, 5), at: new(0, -0.016f, 0.158f))
            .AddPair(
                Shape.Horn(
                    new(0.045f, 0.08f, 0),
                    new(0.06f, 0.24f, -0.01f),
                    new(0.1f, 0.2f, -0.15f),
                    0.028f,
                    Palette.Wood
                )
            )
            .Part("Ears", Quadruped.Ears(ears, new(0.1f, 0.04f, -0.02f), 0.125f, raised: -8))
            .Part(
                "Jaw",
                Quadruped
                    .Jaw(coat, 0.05f)
                    .Add(Shape.Horn(new(0, 0, 0.01f), new(0, -0.07f, 0), new(0, -0.115f, 0.04f), 0.032f, beard)),
                at: new(0, -0.085f, 0.1f)
            )
            .Part("Crown", Finery.Crown(), at: new(0, 0.1f, 0.035f), pitch: 12, hidden: true);
}
