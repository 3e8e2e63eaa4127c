/*
 * Builds the search dialog and fills the fields that the rest of the class reads and writes. The
 * result rows, the error label and the invitation to search are stacked in one place inside the
 * frame, so code that shows one of them has to hide or empty the others.
 */
namespace Lindmoor.Client;

partial class GUISearchMenu
{
    /// <summary>The server takes no longer names.</summary>
    public const int LongestName = 20;

    private TextInput InputField = null!;
    private Widget ScrollViewGrid = null!;
    private ScrollView scrollView = null!;
    private Label LabelError = null!;
    private Button ButtonSuggestFriends = null!;
    private Label LabelSuggestFriendsDescription = null!;

    protected override Widget Layout()
    {
        // The field and the round button beside it name the same handler, so the length check in
        // SearchPlayer covers both.
        InputField = Theme.Input("search_placeholder", nameof(SearchPlayer)).Wide(480);
        InputField.Limit = LongestName;
        InputField.Filter = Validate;
        return Theme.Dialog(
            "search_head",
            close: nameof(OnClickClose),
            Row(InputField, Theme.Round("search", nameof(SearchPlayer))).Gap(12),
            Theme.Well(
                Stack(
                        scrollView = Theme.Scroll(ScrollViewGrid = Column().Gap(6).Justified(Align.Start)),
                        LabelError = Theme.Body().Hidden(),
                        LabelSuggestFriendsDescription = Theme.Body("search_suggestions_desc").Wide(560)
                    )
                    .Sized(720, 300)
            ),
            ButtonSuggestFriends = Theme.Plain("search_suggestions", nameof(OnClickFriendSuggestions))
        );
    }
}
