namespace Lindmoor.Client;

internal static class ProgressionTemplates
{
    // Where one picture says it all, the keys that the windows ask for share it.
    private static readonly (string Key, string Original)[] SharedIcons =
    [
        ("build_deko", "shop_Decoration"),
        ("expand_farm", "Icon_land"),
        ("visit_friend", "hud_profile"),
        ("offer_gift", "pin_present"),
        ("campaign_plane", "icon_plane"),
        ("pig", "Icon_a_403"),
        ("Achievement_harvest", "Icon_1"),
        ("Achievement_produce", "Icon_25"),
        ("Achievement_orders", "Icon_order"),
        ("Achievement_tasks", "heart"),
        ("Achievement_build", "hud_build"),
        ("Achievement_animals", "shop_Animals"),
        ("Achievement_clear", "remove_obstacles"),
        ("Achievement_land", "Icon_land"),
        ("Achievement_garden", "shop_Decoration"),
        ("Achievement_cargo", "icon_ship"),
        ("Achievement_dishes", "Icon_100"),
        ("Achievement_money", "tarcoin"),
    ];

    public static void Add()
    {
        foreach (var (key, original) in SharedIcons)
            Sprites.Alias(key, original);
        PeoplePictures.Add();
        foreach (var (index, giver) in TaskGivers.All.Index())
            Resources.AddTemplate($"Character/Character_{index + 1}", () => TaskCharacter(Model.Of(giver).Build()));
    }

    /// <summary>The model needs no named parts, and is about 0.6 wide.</summary>
    public static Node GiftBox(BuildingGift box) =>
        StructureTemplate.Make(Model.Of(Art.GiftBox.Wrapped).Build(), box, clickBox: new(0.8f));

    /// <summary>
    /// The figure faces +z and is about 0.8 high. Its animator knows the triggers "Cheer" and "IdleSpecial1" to "4", the
    /// flag "Sad" and the number "MoveSpeed", and does not move the figure.
    /// </summary>
    private static Node TaskCharacter(Node figure)
    {
        // Clear of the tallest hat, so that the bubble never hides the face.
        figure.Add(new Node("PINTransform") { LocalPosition = new(0, 1.15f, 0) });

        var character = new BuildingCharacter
        {
            Animator = figure.Require<Animator>(),
            NormalSpeed = 0.7f,
            SadSpeed = 0.45f,
            SadSeconds = TaskGivers.SadSeconds,
        };
        return StructureTemplate.Make(figure, character, clickBox: new(0.6f, 1, 0.6f));
    }
}
