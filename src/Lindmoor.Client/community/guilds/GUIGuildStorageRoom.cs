/*
 * Asks the server for the guild's storage and shows the answer as cells. `RefreshStorage` clears
 * the cells and sends the request; `UpdateStoreRoom` takes the slots, makes the cells and hands
 * them to `LayOut`, which puts them into one of two grids. Both are static and reach the panel
 * through `instance`, and both do nothing while the tab is not shown. That loses nothing, as
 * `Initialize` asks anew each time the tab opens.
 */
namespace Lindmoor.Client;

/// <summary>
/// The storage room tab: the guild's slots, each holding one good. Up to ten stand in two fixed rows of five; more
/// scroll sideways in two lines.
/// </summary>
internal sealed partial class GUIGuildStorageRoom : GUIGuildPanel
{
    private const int FixedCells = 10;
    private const int CellsPerFixedRow = 5;

    /// <summary>Members see no buttons under the cells, so the rows sit lower.</summary>
    private const float MemberShift = 20;

    /// <summary>
    /// Set in `OnAttach`, so it is null before a panel has been attached; go through `IsShown`
    /// before using it.
    /// </summary>
    private static GUIGuildStorageRoom? instance;

    /// <summary>
    /// The cells in the order they were made, whichever grid they stand in. Its count names the
    /// next cell and decides between the grids.
    /// </summary>
    private readonly List<GUIGuildStorageRoomElement> currentSlots = [];

    public IReadOnlyList<GUIGuildStorageRoomElement> Slots => currentSlots;

    private static bool IsShown => instance.Exists() && instance.Node.ActiveInScene;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.StoreRoom;

    public override void Initialize() => RefreshStorage();

    public static void RefreshStorage()
    {
        if (!IsShown)
            return;

        instance!.ShowStatus("guildStorage_loading");
        // The old cells go before the answer comes, so that the loading text does not lie over
        // them.
        instance.DestroySlots();
        NetworkRequests.GetGuildStorage();
    }

    public static void UpdateStoreRoom(List<GuildManager.StorageSlot> slots)
    {
        if (!IsShown)
            return;

        var room = instance!;
        var me = GuildManager.Me;
        // A member who is not admitted to contests gets a message in place of the slots.
        if (me?.ContestContribution == GuildManager.GuildMember.NotAdmitted)
        {
            room.ShowStatus("guildStorage_noPermission");
            return;
        }

        room.labelLoading.Visible = false;
        if (slots.Count == 0)
        {
            room.ShowStatus("guildStorage_nothingFound");
            return;
        }

        // Clears again, because an answer may arrive while cells are still there; a second answer
        // would otherwise append its cells to those of the first.
        room.DestroySlots();
        // Roles 0 to 2 administer, role 3 does not. If `Me` is null the comparison gives false, so
        // locked slots stay out.
        var administers = me?.Role <= 2;
        foreach (var slot in slots.Where(slot => slot.Unlocked))
            room.AddCell().InitializeUnlockedSlot(slot);
        // Locked slots come after all unlocked ones, and only for those who may administer. A slot
        // without a price in money is offered for coins.
        if (administers)
            foreach (var slot in slots.Where(slot => !slot.Unlocked))
                room.AddCell().InitializeUnlockableSlot(slot, slot.CostMoney <= 0 ? "coins" : "money");
        room.LayOut(administers);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        instance = this;
    }

    private GUIGuildStorageRoomElement AddCell()
    {
        // Named by its index, as the count is read before the cell is added: the first is "0". It
        // joins a grid only in `LayOut`.
        var cell = new GUIGuildStorageRoomElement().Named(Texts.Plain(currentSlots.Count));
        currentSlots.Add(cell);
        return cell;
    }

    private void LayOut(bool administers)
    {
        // Ten cells still fit the fixed grid; the eleventh moves all of them to the scrolling one.
        var scrolling = currentSlots.Count > FixedCells;
        scrollViewStoreRoom.Visible = scrolling;
        gridFixed.Visible = !scrolling;
        gridFixed.Offset = new(0, administers ? 0 : -MemberShift);
        var grid = scrolling ? gridStoreRoom : gridFixed;
        // The fixed grid takes the cells as they were made; the scrolling one takes them in the
        // sequence of indices that `LadderOrder` gives for its two rows.
        var order = scrolling
            ? GUIGuildKudosRewards.LadderOrder(currentSlots.Count)
            : Enumerable.Range(0, currentSlots.Count);
        foreach (var index in order)
            grid.Add(currentSlots[index]);
        scrollViewStoreRoom.ResetPosition();
    }

    private void ShowStatus(string key)
    {
        labelLoading.Visible = true;
        labelLoading.Text = Texts.Get(key);
    }

    private void DestroySlots()
    {
        // Removed at once and not later, since `UpdateStoreRoom` goes on to fill the grids in the
        // same call.
        foreach (var cell in currentSlots)
            cell.Node.DestroyNow();
        currentSlots.Clear();
    }
}
