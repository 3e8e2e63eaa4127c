namespace Lindmoor.Client;

partial class BuildingManager
{
    private const int ArrowCount = 4;
    private const float RefundSoundDelay = 1f;

    private static List<Node> buildingArrows = [];

    /// <summary>The ground tile's colours: at rest, on a valid place, on an invalid one.</summary>
    internal required List<Color> BuildingColors;
    internal required Func<Node> groundTileTemplate;
    internal required Func<Node> arrowTemplate;
    internal required Func<Node> particleBuildingMove;

    public static List<Color> Colors => instance.BuildingColors;

    public static Color NormalColor => Colors[0];

    public static Color ValidColor => Colors[1];

    public static Color InvalidColor => Colors[2];

    /// <summary>The four move arrows, which all structures share. They are made anew once they have been destroyed.</summary>
    public static List<Node> BuildingArrows
    {
        get
        {
            if (buildingArrows.Count < ArrowCount || !buildingArrows[0].Exists())
                buildingArrows =
                [
                    .. Enumerable.Range(0, ArrowCount).Select(_ => Spawn(instance.arrowTemplate, default)),
                ];
            return buildingArrows;
        }
    }

    private static BuildingMoveable? Selected =>
        GameManager.SelectedBuilding is BuildingMoveable selected && selected.Exists() ? selected : null;

    public static Node NewGroundTile() => instance.groundTileTemplate();

    public static void Select() => Selected?.Select();

    public static void Translate(Vector2 pos) => Selected?.Translate(pos);

    public static void Cancel() => Selected?.Cancel();

    public static void Rotate()
    {
        Selected?.Rotate();
        Place();
    }

    /// <summary>A structure dropped on an invalid place hovers there until it is moved on or deselected.</summary>
    public static void Place()
    {
        if (Selected is not { StandsValidly: true } building)
            return;

        Spawn(instance.particleBuildingMove, building.Node.Position);
        building.Place();
    }

    public static void GetDeleteRefundAmount()
    {
        if (Selected?.Data.ID is { } id)
            NetworkRequests.GetDestroyBuildingRefundAmount(id);
    }

    public static void GetDeleteRefundAmountCallback(int refundMoney, int refundDiamonds) =>
        GameManager
            .GetGUIElement<GUIDeleteBuilding>()
            .Initialize(refundMoney, refundDiamonds, GUIDeleteBuilding.DeleteType.Building, 0);

    public static void Delete()
    {
        if (Selected is not { } building)
            return;

        building.Cancel();

        // With a collection to spare, the decoration takes its refill pin down.
        if (DecorationManager.Find(building.Data.ID) is DecorationManager.RefillableDecoration refillable)
        {
            refillable.Cycles--;
            building.ChangeState(Building.BuildingActionState.Production);
        }

        AudioManager.PlaySound(WorldSounds.Destruction);
        AudioManager.PlaySound(WorldSounds.SellBuilding, RefundSoundDelay, 1f);
        building.Delete();
        RemoveBuildingInDisplay(building, true);
    }

    // The arrows hang under the structure selected last and would be destroyed with it.
    private static void ParkArrows()
    {
        foreach (var arrow in BuildingArrows)
            BuildingMain.Instance.Node.Add(arrow).Active = false;
    }
}
