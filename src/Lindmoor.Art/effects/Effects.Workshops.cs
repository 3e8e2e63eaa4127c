namespace Lindmoor.Art;

// What workshops give off. Liquids run out towards -z.
partial class Effects
{
    private static ParticleStyle Trickle =>
        new(Specks.Bead)
        {
            Rate = 10,
            Lifetime = 0.3f,
            Velocity = new(0, 0, -0.35f),
            Gravity = 3.5f,
            Size = 0.06f,
            Colors = [Palette.Gold],
        };

    /// <summary>Flour or fluff that drifts up from the work.</summary>
    public static Node Motes() =>
        Lasting(
            Wisps with
            {
                Rate = 5,
                Lifetime = 1.4f,
                Area = new(0.3f, 0.1f, 0.3f),
                Velocity = new(0, 0.25f, 0),
                Size = 0.08f,
                Colors = [Palette.Cream],
            }
        );

    public static Node Oil() => Lasting(Trickle);

    /// <summary>Pours for a few seconds each time it is played.</summary>
    public static Node Lava() =>
        Lasting(
            Trickle with
            {
                Material = Specks.Shining,
                Rate = 40,
                Duration = 3.5f,
                Lifetime = 0.4f,
                Size = 0.1f,
                Colors = [Palette.Fire, Palette.Yellow],
            }
        );

    /// <summary>Hot metal being quenched, each time it is played.</summary>
    public static Node Hiss() =>
        Lasting(
            Wisps with
            {
                Rate = 12,
                Duration = 2,
                Lifetime = 1.1f,
                Area = new(0.3f, 0, 0.2f),
                Velocity = new(0, 0.7f, 0),
            }
        );
}
