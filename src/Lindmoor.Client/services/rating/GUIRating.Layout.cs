/*
 * Builds the rating dialog, in which each empty-star button holds a filled star that starts
 * hidden. Both arrays share one order, so the index of the tapped button is also the index of the
 * last star to show.
 */
namespace Lindmoor.Client;

partial class GUIRating
{
    private const int StarCount = 5;

    private Button[] starButtons = null!;
    private Sprite[] stars = null!;
    private Button buttonRate = null!;
    private Toggle toggleNeverAgain = null!;

    protected override Widget Layout()
    {
        // Made before the buttons, since each button is built around its star.
        stars = Slots.Make(StarCount, () => Theme.Icon("Rating_Star", 76).Hidden());
        starButtons =
        [
            .. stars.Select(star => Theme.IconButton("Rating_Star_Empty", nameof(OnClickStar)).Sized(84).With(star)),
        ];
        return Theme.Dialog(
            "rating_head",
            close: nameof(OnClickClose),
            Theme.Body("rating_desc").Wide(560),
            Theme.Well(Row(starButtons).Gap(8)),
            Row(
                    toggleNeverAgain = Theme.Check("rating_never"),
                    buttonRate = Theme.Confirm("rating_rate", nameof(OnClickRate))
                )
                .Gap(40)
        );
    }
}
