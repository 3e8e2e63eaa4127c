/*
 * Registers the portraits of task givers, servants and villagers as sprites. Add pairs each key
 * with a function, so a model is built only when Sprites calls for its picture. That function
 * builds the figure, poses it through Posing or Waving, and takes it with one of the Portrait
 * settings; Bust also puts it into a Medallion.
 */
namespace Lindmoor.Art;

/// <summary>The windows' portraits of task givers, servants and villagers, taken from their models.</summary>
public static class PeoplePictures
{
    /// <summary>With its number, the key of a task giver's head on the head-up display.</summary>
    public const string GiverHead = "Character_small_";

    /// <summary>
    /// HeadAlone and WholeFigure copy this, and static fields are set in the order they are
    /// written, so it must stay above them.
    /// </summary>
    private static readonly Portrait Sitting = new()
    {
        Yaw = 192,
        Pitch = 4,
        Light = new(0.22f, 0.16f, -1),
        Margin = 0,
        OutlineWidth = 0.009f,
    };
    private static readonly Portrait HeadAlone = Sitting with { Size = 144, Margin = 0.04f, OutlineWidth = 0.02f };
    private static readonly Portrait WholeFigure = Sitting with
    {
        Yaw = 200,
        Pitch = 8,
        Margin = 0.03f,
        Size = 264,
        OutlineWidth = 0.011f,
    };

    private static readonly Color[] Backdrops =
    [
        Palette.Shallows,
        Palette.LightGrass,
        Palette.Wheat,
        Palette.Pink,
        Palette.Glass,
    ];

    /// <summary>
    /// The keys are what other code looks pictures up by. Givers and servants count from 1,
    /// villagers from 0.
    /// </summary>
    public static void Add()
    {
        foreach (var (index, giver) in TaskGivers.All.Index())
        {
            // The shift by 4 starts the givers at the last of the five backdrops: giver 1 gets
            // Palette.Glass, giver 2 Palette.Shallows, and so on round.
            Sprites.Add($"Character_{index + 1}", () => Greeting(giver(), Backdrops[(index + 4) % Backdrops.Length]));
            Sprites.Add($"{GiverHead}{index + 1}", () => Head(giver()));
        }
        foreach (var (index, servant) in ServantFigures.All.Index())
        {
            Sprites.Add($"Servant{index + 1}", () => WholeFigure.Take(Waving(servant(), "LeftArm", -1)));
            Sprites.Add($"Servant{index + 1}_busy", () => Head(servant()));
            Sprites.Alias($"Servant{index + 1}_payment", $"Servant{index + 1}");
        }
        foreach (var (index, villager) in Villagers.All.Index())
            Sprites.Add($"Kunde_{index}", () =>
                Bust(Posing(villager().Describe()), 0.64f, 192, Backdrops[index % Backdrops.Length])
            );
        Sprites.Add("icon_tavern_customer", () => Head(Villagers.Traveller().Describe()));
    }

    internal static Texture Greeting(Model person, Color backdrop) =>
        Bust(Waving(person, "RightArm", 1), 0.69f, 320, backdrop);

    private static Texture Head(Model person) => HeadAlone.Take(Posing(person)["Head"].Copy());

    /// <summary>
    /// Person tilts the head back for a viewer above; a portrait is taken almost level, so that
    /// tilt is undone here.
    /// </summary>
    private static Node Posing(Model person)
    {
        var figure = person.Polished().Build();
        figure["Head"].LocalRotation = Quaternion.Identity;
        return figure;
    }

    /// <summary>
    /// A side of 1 goes with the right arm and -1 with the left, which mirrors the raised arm and
    /// the tilt of the head. Posing must run first, as it would wipe out the head's turn.
    /// </summary>
    private static Node Waving(Model person, string arm, float side)
    {
        var figure = Posing(person);
        figure[arm].LocalRotation = Rotations.Euler(0, -18 * side, 108 * side);
        figure["Head"].LocalRotation = Rotations.Euler(-2, 4, 6 * side);
        return figure;
    }

    /// <param name="side">How much of the figure shows, in units.</param>
    private static Texture Bust(Node figure, float side, int size, Color backdrop)
    {
        // Measured from the head and not from the ground, so short and tall people are framed
        // alike.
        var centre = figure["Head"].Position + new Vector3(0, 0.115f, 0);
        return Medallion.Around((Sitting with { Size = size, Frame = (centre, side) }).Take(figure), backdrop);
    }
}
