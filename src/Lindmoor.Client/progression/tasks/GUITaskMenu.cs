/*
 * Presents one task and passes the player's decision on to TaskManager. Initialize stores the
 * task, fills the dialog, and has IconOf, Describe and AimJump each choose by task type what to
 * show and where the goal card leads. Finish and cancel send the stored task and then close the
 * window. A new task type needs a look at all three choices, since their fallbacks differ.
 */
using static Lindmoor.Client.GUIJumpToBuilding;
using static Lindmoor.Client.TaskManager;

namespace Lindmoor.Client;

/// <summary>A task as its giver puts it: what to do, how far it has come, and what it pays.</summary>
internal sealed partial class GUITaskMenu : GUIBase
{
    private TaskManager.Task data = null!;

    public void Initialize(TaskManager.Task task)
    {
        data = task;
        labelHead.TextKey = $"task_{task.Type}";
        spriteCharacter.ShowIcon($"Character_{task.CharacterID}");
        labelCharacter.TextKey = $"task_giver_{task.CharacterID}";
        reward.Icon.ShowIcon(Reward.Of(task.RewardID, task.RewardAmount).Icon);
        reward.Label.Text = Texts.Number(task.RewardAmount);

        barTaskProgress.MaxValue = task.GoalAmount;
        barTaskProgress.CurrentValue = Math.Min(task.CurrentAmount, task.GoalAmount);
        // These three lines leave one of the controls visible: finish for a done task, help for an
        // unfinished tutorial task, cancel for any other unfinished one. A tutorial task can thus
        // not be cancelled here.
        ButtonFinishTask.Visible = task.IsDone;
        buttonCancelTask.Visible = !task.IsDone && !task.IsTutorial;
        labelHelp.Visible = !task.IsDone && task.IsTutorial;

        spriteIcon.ShowIcon(IconOf(task));
        labelDescription.Text = Describe(task);
        AimJump(task);
    }

    public override void Close()
    {
        CloseTaskWindow();
        base.Close();
    }

    /// <summary>
    /// Groups the types whose TargetID is a building type, so that icon, text and jump treat them
    /// alike. Renovate belongs here for icon and text, but AimJump handles it separately.
    /// </summary>
    private static bool NamesStructure(TaskType type) =>
        type
            is TaskType.Build
                or TaskType.BuildBuilding
                or TaskType.BuildTree
                or TaskType.BuildField
                or TaskType.BuildStable
                or TaskType.Renovate;

    private static string IconOf(TaskManager.Task task) =>
        task.Type switch
        {
            TaskType.Produce or TaskType.Harvest => AtlasManager.ItemIcon(task.TargetID),
            var type when NamesStructure(type) => AtlasManager.BuildingIcon(task.TargetID),
            TaskType.DecorationBuild => "build_deko",
            TaskType.Obstacles => "remove_obstacles",
            TaskType.Extensions => "expand_farm",
            TaskType.Customer => "Icon_order",
            _ => "visit_friend",
        };

    private static string Describe(TaskManager.Task task)
    {
        // The type's name is part of the text key, so a Harvest task reads task_Harvest_desc.
        // Renaming an enum member would break the lookup.
        var key = $"task_{task.Type}_desc";
        // The text's argument depends on the type: amount and item name, such as 5x followed by
        // the name, for goods; the shop name for structures; the bare amount for countable jobs. A
        // structure without a shop entry gets an empty description, and other types take the text
        // without an argument.
        return task.Type switch
        {
            TaskType.Produce or TaskType.Harvest => Texts.With(
                key,
                $"{task.GoalAmount}x {Texts.Get(ProductionManager.GetItemName(task.TargetID))}"
            ),
            var type when NamesStructure(type) => ShopManager.FindEntry(task.TargetID) is { } entry
                ? Texts.With(key, Texts.Get(entry.Name))
                : "",
            TaskType.DecorationBuild or TaskType.Obstacles or TaskType.Customer or TaskType.Friends => Texts.With(
                key,
                task.GoalAmount
            ),
            _ => Texts.Get(key),
        };
    }

    private void AimJump(TaskManager.Task task)
    {
        // Clears the previous task's target before the new one is set, since the script is reused.
        JumpToBuildingScript.Reset();
        switch (task.Type)
        {
            case TaskType.Produce or TaskType.Harvest:
                JumpToBuildingScript.Initialize(JumpType.Item, task.TargetID);
                break;
            case TaskType.DecorationBuild:
                JumpToBuildingScript.Initialize(JumpType.ShopCategory, (int)ShopManager.ShopTab.Decoration);
                break;
            // Has to stand before the NamesStructure case, which also matches Renovate and would
            // send the player to the shop instead of to the building on the farm.
            case TaskType.Renovate:
                JumpToBuildingScript.Initialize(BuildingManager.FindByType(task.TargetID));
                break;
            case var type when NamesStructure(type):
                JumpToBuildingScript.Initialize(JumpType.ShopBuilding, task.TargetID);
                break;
            case TaskType.Obstacles:
                JumpToBuildingScript.Initialize(
                    BuildingManager.Buildings.Find(building => building is BuildingObstacle)
                );
                break;
            case TaskType.Extensions:
                // Looks for the first tile that is not owned but borders on owned land. If there
                // is none, the jump gets a null ID.
                var forSale = ExtensionManager.Extensions.Find(tile =>
                    tile.Data is { Owned: false, HasOwnedNeighbour: true }
                );
                JumpToBuildingScript.Initialize(JumpType.Extension, forSale?.Data.ID);
                break;
            case TaskType.Customer:
                JumpToBuildingScript.Initialize(BuildingTradingPost.Instance);
                break;
            case TaskType.Friends:
                JumpToBuildingScript.Initialize(JumpType.FriendList, null);
                break;
            // Types without a place of their own lead to the main building.
            default:
                JumpToBuildingScript.Initialize(BuildingMain.Instance);
                break;
        }
    }

    private void OnClickFinish()
    {
        FinishTaskRequest(data);
        OnClickClose();
    }

    private void OnClickCancel()
    {
        CancelTaskRequest(data);
        OnClickClose();
    }

    private void OnClickClose() => GameManager.CloseOpenWindow();
}
