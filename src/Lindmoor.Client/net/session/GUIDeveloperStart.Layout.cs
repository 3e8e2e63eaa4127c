/*
 * Lays out the developer dialog and, within the same expression, stores in fields the widgets that
 * OnCreate later fills and the handlers change.
 */
namespace Lindmoor.Client;

partial class GUIDeveloperStart
{
    private DropDown listLanguage = null!;
    private DropDown listServer = null!;
    private Widget rowSessionID = null!;
    private TextInput inputSessionID = null!;
    private Label labelWarning = null!;
    private Label labelVersion = null!;

    /// <summary>
    /// The start button and the close control both run Close, so pressing start only shuts the
    /// dialog and sends nothing.
    /// </summary>
    protected override Widget Layout() =>
        Theme.Dialog(
            "developer_head",
            close: nameof(Close),
            Row(listLanguage = Theme.DropDown(null), listServer = Theme.DropDown(nameof(OnChangeServer))),
            rowSessionID = Row(
                inputSessionID = AccountInputs.Secret("developer_sessionID").Grow(),
                Theme.Plain("developer_reset", nameof(OnClickReset))
            ),
            labelWarning = Theme.Note().Verbatim(),
            labelVersion = Theme.Caption(),
            Theme.Confirm("developer_start", nameof(Close))
        );
}
