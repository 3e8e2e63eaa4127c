/*
 * Lays out one row of the pony ranking as a card with rank, name and points, and notes each
 * label's colour so that Initialize can tint a row and later restore it.
 */
namespace Lindmoor.Client;

partial class GUIPonyHighscoreElement
{
    /// <summary>
    /// Six such rows with gaps of 4 take 6 * 40 + 5 * 4 = 260 of the page's 300, which leaves 40
    /// for the caption and its gap.
    /// </summary>
    public const float RowHeight = 40;

    private static readonly Color colorOwnPlayer = Theme.Good;

    private Label labelRank = null!;
    private Label labelName = null!;
    private Label labelPoints = null!;

    /// <summary>
    /// Empty until Layout has run.
    /// </summary>
    private (Label Label, Color Normal)[] Colors = [];

    public string RiderName => labelName.Text;

    protected override Widget Layout()
    {
        var row = Theme
            .Card(
                Row(
                        labelRank = Theme.Caption().Lines(1).Wide(60),
                        labelName = Theme.Caption().Lines(1).Left().Wide(260).Verbatim(),
                        labelPoints = Theme.Caption().Lines(1).Right().Wide(100)
                    )
                    .Gap(8)
            )
            .Pad(8, 2)
            .Tall(RowHeight);
        // Taken before Initialize can tint a label, so these are the untinted colours.
        Colors = [(labelRank, labelRank.Color), (labelName, labelName.Color), (labelPoints, labelPoints.Color)];
        return row;
    }
}
