/*
 * Builds the achievements window: a summary caption above a scrolling grid, whose rows are made
 * here once and refilled by ShowList at every opening.
 */
namespace Lindmoor.Client;

partial class GUIGameServicesAchievements
{
    private const int MostRows = 24;

    /// <summary>
    /// Null until Layout has run, so ShowList must come after it.
    /// </summary>
    private GUIProfileAchievementElement[] rows = null!;
    private Label labelSummary = null!;

    protected override Widget Layout()
    {
        rows = Slots.Make(MostRows, () => new GUIProfileAchievementElement());
        return Theme.Dialog(
            "gameservices_achievements_head",
            close: nameof(Close),
            labelSummary = Theme.Caption(),
            Theme.Well(Theme.Scroll(new Grid(columns: 2, cellWidth: 396, cellHeight: 110).With(rows)).Sized(804, 354))
        );
    }
}
