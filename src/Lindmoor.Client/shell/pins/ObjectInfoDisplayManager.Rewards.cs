/*
 * Turns an earned reward into icons that burst from a node and fly to a counter or building.
 * CreateFlyingDisplay derives the number of icons from the amount, copies the flying template for
 * each and starts a short drift. When the drift ends the icon destroys itself, and its destruction
 * tween is the flight to the target. These icons are not added to objectInfoDisplays, so hiding or
 * clearing the pins leaves them alone.
 */
namespace Lindmoor.Client;

partial class ObjectInfoDisplayManager
{
    private const float ExtraScatterSeconds = 0.4f;

    public enum FlyingDisplayType
    {
        Exp,
        Money,
        Diamonds,
        SiloProduct,
        ShelterProduct,
        GuildKudos,
        GuildXP,
    }

    public required Node FlyingDisplaysSpawnContainer { private get; init; }
    public required Node ExpFlyingTo { private get; init; }
    public required Node MoneyFlyingTo { private get; init; }
    public required Node DiamondFlyingTo { private get; init; }

    /// <summary>A burst of icons that scatters around where a reward was earned and flies to where it is counted.</summary>
    public static void CreateFlyingDisplay(
        Node? transformObjectStart,
        double amount,
        string iconName,
        FlyingDisplayType flyingDisplayType,
        Vector2 spriteSize
    )
    {
        var count = IconCount(amount);
        // A zero or negative amount yields a count of zero or less and ends here, as does a
        // vanished start node or an icon without an atlas.
        if (count <= 0 || !transformObjectStart.Exists() || AtlasManager.GetIconAtlas(iconName) is null)
            return;

        var storage = StorageOf(flyingDisplayType);
        // The target is resolved once, so the whole burst heads for the same node.
        var target = instance.TargetOf(flyingDisplayType, storage);
        for (var i = 0; i < count; i++)
        {
            var icon = UIObjectInfoDisplay.CreateNewInfoDisplay(
                PinTemplates.FlyingIcon,
                transformObjectStart,
                false,
                Vector2.Zero,
                0
            );
            // The factory hangs the copy under the pin container, so it is moved to the reward
            // container afterwards.
            icon.Node.SetParent(instance.FlyingDisplaysSpawnContainer);
            icon.ChangeSprite(iconName);
            icon.InfoDisplaySprite!.Size = Vector2.Truncate(spriteSize);

            var flight = icon.Node.Require<FlightTween>();
            // Must be set before the drift ends, because that is when the flight starts.
            flight.Target = target;
            if (storage is not null)
                flight.Finished.Add(storage, nameof(Building.PlayTween));

            var scatter = new Vector3(Rng.Range(-1.5f, 1.5f), Rng.Range(-0.5f, 1f), Rng.Range(-1.5f, 1.5f));
            // The random extra staggers the departures: money drifts for 0.25 to 0.65 seconds
            // before it flies.
            icon.SetMoveAction(
                scatter,
                ScatterSeconds(flyingDisplayType) + Rng.Range(0, ExtraScatterSeconds),
                destroyAfterMove: true
            );
        }
    }

    /// <summary>
    /// Caps the burst at 60 icons. Cases are tried from the top: 121 gives 60, 51 gives 26, 30
    /// gives 25, and 0.2 rounds up to 1 so that a small reward still shows.
    /// </summary>
    internal static int IconCount(double amount) =>
        amount switch
        {
            > 120 => 60,
            > 50 => (int)Math.Ceiling(amount / 2),
            > 25 => 25,
            _ => (int)Math.Ceiling(amount),
        };

    private static float ScatterSeconds(FlyingDisplayType type) =>
        type switch
        {
            FlyingDisplayType.Money => 0.25f,
            FlyingDisplayType.Diamonds => 1f,
            FlyingDisplayType.SiloProduct or FlyingDisplayType.ShelterProduct => 0.5f,
            _ => 0.05f,
        };

    /// <summary>
    /// Null for rewards that no building stores, and also when the building does not exist;
    /// TargetOf then falls back to an interface node.
    /// </summary>
    private static BuildingStorage? StorageOf(FlyingDisplayType type) =>
        type switch
        {
            FlyingDisplayType.SiloProduct => BuildingStorage.Silo.IfExists(),
            FlyingDisplayType.ShelterProduct => BuildingStorage.Shelter.IfExists(),
            _ => null,
        };

    private Node TargetOf(FlyingDisplayType type, BuildingStorage? storage)
    {
        if (storage?.InterfacePositionInfoDisplay.IfExists() is { } marker)
        {
            // A marker is not among the pins, so it has missed any jump of the camera or change of the window.
            marker.PlaceInfoDisplay();
            return marker.Node;
        }

        // Guild rewards, and products without a usable marker, go to the experience node.
        return type switch
        {
            FlyingDisplayType.Money => MoneyFlyingTo,
            FlyingDisplayType.Diamonds => DiamondFlyingTo,
            _ => ExpFlyingTo,
        };
    }
}
