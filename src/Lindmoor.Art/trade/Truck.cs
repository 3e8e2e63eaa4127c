/*
 * Builds three delivery trucks that differ in paint and in what they carry on the roof. Own,
 * Yellow and Red pass those two things to Pickup, which sets a body on two axles and adds the
 * shared state machine. The machine follows the "Drive" switch between Parked and Driving, where
 * the wheels spin and the body bounces. The front is at +Z, so Side.Back on the bonnet and cab is
 * the end that faces the road ahead.
 */
namespace Lindmoor.Art;

/// <summary>The delivery trucks: snub-nosed pickups, short enough to queue 1.25 apart.</summary>
public static class Truck
{
    /// <summary>
    /// Shared by the three trucks, so a change here reaches them all. The part names must match
    /// those in Pickup. Only "Body" hops and rolls; the axles are separate parts and stay on the
    /// road.
    /// </summary>
    private static readonly StateMachine States = new StateMachine()
        .State("Parked")
        .To("Driving", When.On("Drive"))
        .State(
            "Driving",
            Clip.Loop(0.45f)
                .Spin("FrontWheels", Channel.Pitch)
                .Spin("RearWheels", Channel.Pitch)
                .Hop("Body", 0.015f, times: 2)
                .Swing("Body", Channel.Roll, 1.2f)
        )
        .To("Parked", When.Off("Drive"));

    /// <summary>
    /// Small lamps spaced 0.12 apart; the row's z of 0.13 is added to the roof offset in Pickup and
    /// brings them towards the windscreen.
    /// </summary>
    public static Model Own() =>
        Pickup(
            Palette.Cornflower,
            onRoof: new Model().AddRow(
                Shape.Ball(0.03f, Palette.Orange, sides: 4).Lamp(),
                3,
                new(-0.12f, 0, 0.13f),
                new(0.12f, 0, 0.13f)
            )
        );

    public static Model Yellow() => Pickup(Palette.Yellow, onRoof: Kit.HayBale().Scaled(0.7f, 0.55f, 0.7f));

    /// <summary>
    /// The tyre is laid flat, then raised by 0.04, a little under half its width of 0.09, so it
    /// rests on the roof and does not sit halfway through it.
    /// </summary>
    public static Model Red() => Pickup(Palette.Red, onRoof: Tyre().Turned(pitch: 90).Moved(0, 0.04f, 0));

    /// <summary>
    /// The roof load goes inside the body so that it bounces along with it. Its y of 0.55 is just
    /// under the roof top, 0.05 + 0.425 + 0.08 = 0.555, which hides the seam. Axles sit at 0.13,
    /// the radius of a tyre, so the wheels touch the ground.
    /// </summary>
    private static Model Pickup(Color paint, Model onRoof) =>
        new Model()
            .Part("Body", Body(paint).Add(onRoof.Bare(), at: new(0, 0.55f, 0.09f)), at: new(0, 0.14f, 0))
            .Part("FrontWheels", Axle(), at: new(0, 0.13f, 0.35f))
            .Part("RearWheels", Axle(), at: new(0, 0.13f, -0.32f))
            .Animate(States);

    /// <summary>
    /// Heights are measured from the chassis, which Pickup lifts by 0.14. The bumpers reach 0.575
    /// each way, so the truck is 1.15 long and leaves 0.1 free at the queue spacing of 1.25.
    /// Mudguards use the z of the axles in Pickup and must move with them. Both loads start hidden.
    /// </summary>
    private static Model Body(Color paint) =>
        Shape
            .Box(0.44f, 0.07f, 1.08f, Palette.Iron)
            .Add(Bonnet(paint), at: new(0, 0.05f, 0.37f))
            .Add(Cab(paint), at: new(0, 0.05f, 0.1f))
            .Add(Bed(paint), at: new(0, 0.1f, -0.32f))
            .AddPair(Mudguard(paint), at: new(0.26f, 0, 0.35f))
            .AddPair(Mudguard(paint), at: new(0.27f, -0.022f, -0.32f))
            .AddPair(Shape.Box(0.1f, 0.025f, 0.34f, Palette.Steel).Trim(), at: new(0.27f, 0, 0.02f))
            .AddRow(Shape.Box(0.58f, 0.05f, 0.04f, Palette.Steel).Trim(), 2, new(0, 0, -0.555f), new(0, 0, 0.555f))
            .Bare()
            .Part("Goods", Freight.Goods().Bare(), at: new(0, 0.15f, -0.32f), hidden: true)
            .Part("Money", Freight.Money().Bare(), at: new(0, 0.17f, -0.34f), hidden: true)
            .Attach("Steam", () => Effects.Steam().OnDemand(), at: new(0.2f, 0, -0.6f));

    /// <summary>
    /// Side.Back puts the grille on the nose. Its four bars stand 0.04 apart and slightly proud of
    /// the arch, and the cream strip is sunk 0.002 into the top so no gap shows.
    /// </summary>
    private static Model Bonnet(Color paint) =>
        Shape
            .RoundedBox(0.36f, 0.25f, 0.34f, 0.06f, paint)
            .Smooth(0.5f)
            .Add(Shape.Box(0.025f, 0.012f, 0.26f, Palette.Cream).Trim(), at: new(0, 0.248f, 0))
            .AddOn(
                Side.Back,
                0.165f,
                Kit.Arch(0.22f, 0.2f, Palette.Steel)
                    .AddRow(
                        Shape.Panel(0.018f, 0.13f, Palette.Iron),
                        4,
                        new(-0.06f, 0.02f, -0.023f),
                        new(0.06f, 0.02f, -0.023f)
                    )
            )
            .AddPair(
                Shape
                    .Wheel(0.055f, 0.06f, Palette.Steel, sides: 6)
                    .Add(Shape.Wheel(0.042f, 0.07f, Palette.Cream, sides: 6).Lamp())
                    .Trim(),
                at: new(0.21f, 0.15f, 0.14f)
            );

    private static Model Cab(Color paint)
    {
        // The emblem is layered outwards, disc at -0.003 and leaf at -0.006, so that neither
        // flickers against the surface behind. The pane already sits at window height, so these y
        // values lie below it on the door.
        var door = Pane(0.22f)
            .Add(Shape.Disc(0.06f, Palette.Cream, sides: 8).Trim(), at: new(0, 0.14f, -0.003f), pitch: -90)
            .Add(Shape.Panel(0.045f, 0.06f, Palette.Leaf), at: new(0.02f, 0.118f, -0.006f), roll: 40);
        return Shape
            .RoundedBox(0.5f, 0.46f, 0.36f, 0.04f, paint)
            .Add(Shape.RoundedBox(0.53f, 0.08f, 0.4f, 0.038f, Palette.Cream).Smooth(0.5f), at: new(0, 0.425f, 0.005f))
            .AddPair(door, at: new(-0.25f, 0, 0), yaw: 90)
            .AddOn(Side.Back, 0.18f, Pane(0.38f))
            .AddOn(Side.Front, 0.18f, Pane(0.26f))
            .AddPair(Shape.Box(0.06f, 0.06f, 0.02f, Palette.Steel), at: new(0.285f, 0.28f, 0.15f));
    }

    /// <summary>
    /// Modelled facing -Z and lifted to sill height last, so callers give only a side or a turn.
    /// The glint slants across 0.12, so a pane must be at least that wide; the narrowest here is
    /// 0.22.
    /// </summary>
    private static Model Pane(float width) =>
        Shape
            .Panel(width, 0.15f, Palette.Glass)
            .Glowing(0.1f)
            .Add(
                Shape
                    .Face(
                        Palette.Foam,
                        new(-0.06f, 0, 0),
                        new(0.02f, 0.15f, 0),
                        new(0.06f, 0.15f, 0),
                        new(-0.02f, 0, 0)
                    )
                    .Trim(),
                at: new(0, 0, -0.002f)
            )
            .Moved(0, 0.26f, -0.003f);

    /// <summary>
    /// The tailgate is at -0.23, the rear end, and the lamps at -0.248 lie just outside its face at
    /// -0.245. The posts rise to 0.25, above the upper rail at 0.19.
    /// </summary>
    private static Model Bed(Color paint) =>
        Kit.Deck(0.5f, 0.48f, Palette.LightWood)
            .AddPair(Shape.Box(0.03f, 0.11f, 0.48f, paint), at: new(0.25f, 0, 0))
            .Add(Shape.Box(0.53f, 0.13f, 0.03f, paint), at: new(0, 0, -0.23f))
            .AddPair(
                new Model().AddRow(
                    Shape.Box(0.02f, 0.04f, 0.48f, Palette.PaleWood),
                    2,
                    new(0, 0.13f, 0),
                    new(0, 0.19f, 0)
                ),
                at: new(0.25f, 0, 0)
            )
            .AddPair(
                new Model().AddRow(
                    Shape.Box(0.035f, 0.15f, 0.035f, Palette.Wood).Trim(),
                    2,
                    new(0, 0.1f, -0.2f),
                    new(0, 0.1f, 0.2f)
                ),
                at: new(0.255f, 0, 0)
            )
            .AddPair(Shape.Panel(0.06f, 0.04f, Palette.Orange).Lamp(), at: new(0.2f, 0.04f, -0.248f));

    /// <summary>
    /// An arch drawn over the outside and back along the inside, then turned to follow the wheel.
    /// At the front its inner crown of 0.135 clears the tyre top, 0.12 in body coordinates, by
    /// 0.015.
    /// </summary>
    private static Model Mudguard(Color paint) =>
        Shape
            .Prism(
                0.13f,
                paint.Shaded(0.85f),
                (-0.19f, 0),
                (-0.13f, 0.13f),
                (0, 0.17f),
                (0.13f, 0.13f),
                (0.19f, 0),
                (0.15f, 0),
                (0.1f, 0.1f),
                (0, 0.135f),
                (-0.1f, 0.1f),
                (-0.15f, 0)
            )
            .Turned(yaw: 90)
            .Trim();

    /// <summary>
    /// Each smaller wheel is also wider, 0.09, 0.1 and then 0.12, so rim and hub stand out on both
    /// faces.
    /// </summary>
    private static Model Tyre() =>
        Shape
            .Wheel(0.13f, 0.09f, Palette.Coal)
            .Add(Shape.Wheel(0.085f, 0.1f, Palette.Cream, sides: 8).Trim())
            .Add(Shape.Wheel(0.04f, 0.12f, Palette.Steel, sides: 4).Trim());

    /// <summary>
    /// The origin lies midway between the tyres on their common axis, so a Pitch spin rolls the
    /// pair in place.
    /// </summary>
    private static Model Axle() => new Model().AddPair(Tyre(), at: new(0.27f, 0, 0), yaw: 90).Bare();
}
