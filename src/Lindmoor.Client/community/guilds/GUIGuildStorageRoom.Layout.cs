/*
 * Builds the storage tab as a stack of three layers: a sideways scrolling grid, a fixed grid and a
 * status text. `LayOut` picks the grid by the number of cells, and `ShowStatus` brings up the
 * text.
 */
namespace Lindmoor.Client;

partial class GUIGuildStorageRoom
{
    /// <summary>
    /// Two rows that grow sideways, for more cells than the fixed grid takes; its scroll view stays
    /// hidden until then.
    /// </summary>
    private Grid gridStoreRoom = null!;
    private Grid gridFixed = null!;
    private ScrollView scrollViewStoreRoom = null!;
    /// <summary>
    /// Starts with the loading text and also carries the messages for no permission and no slots.
    /// </summary>
    private Label labelLoading = null!;

    protected override Widget Layout() =>
        Theme
            .Well(
                Stack(
                        scrollViewStoreRoom = Theme
                            .ScrollSideways(
                                gridStoreRoom = new Grid(
                                    cellWidth: GUIGuildStorageRoomElement.CellWidth,
                                    cellHeight: GUIGuildStorageRoomElement.CellHeight
                                )
                                {
                                    Rows = 2,
                                }
                            )
                            .Hidden(),
                        gridFixed = new Grid(
                            CellsPerFixedRow,
                            GUIGuildStorageRoomElement.CellWidth,
                            GUIGuildStorageRoomElement.CellHeight
                        ).Anchored(Anchor.Top),
                        labelLoading = Theme.Body("guildStorage_loading").Anchored(Anchor.Center)
                    )
                    .Grow()
            )
            .Aligned(x: Align.Stretch);
}
