/*
 * Builds the notice with an empty description, which Initialize fills with the teaser or the
 * required level.
 */
namespace Lindmoor.Client;

partial class GUIPonyNotEnoughLevel
{
    private Label labelDescription = null!;

    protected override Widget Layout() =>
        Prompt.Dialog(
            "popup_pony_head",
            Prompt.Picture(PonyPictures.Ride(2)),
            labelDescription = Theme.Body(),
            Theme.Confirm("Okay", nameof(Close))
        );
}
