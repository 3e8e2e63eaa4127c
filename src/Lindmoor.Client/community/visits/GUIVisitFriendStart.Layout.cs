/*
 * Builds the start dialog and keeps hold of its two labels, which Initialize fills with the
 * greeting and the mole count; the confirm button and the close control both lead to Close.
 */
namespace Lindmoor.Client;

partial class GUIVisitFriendStart
{
    private Label labelDescription = null!;
    private Label labelAmount = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "popup_visitFriendStart_head",
            close: nameof(Close),
            Prompt.Illustrated(
                Prompt
                    .Picture("pin_mole")
                    .With(labelAmount = Theme.Number().FontSized(34).Anchored(Anchor.BottomRight, 6, -4)),
                labelDescription = Theme.Body().Verbatim()
            ),
            Theme.Confirm("popup_visitFriendStart_btn", nameof(Close))
        );
}
