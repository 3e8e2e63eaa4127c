/*
 * Lets the player choose which groups of events the guild log shows. Open copies the stored choice
 * into the checkboxes; OnClickSave copies it back, turns it into GuildManager's list of kinds to
 * leave out, and has the log load again.
 */
namespace Lindmoor.Client;

/// <summary>Which kinds of event the guild's log shows.</summary>
internal sealed partial class GUIGuildMessageFilter : GUIBase
{
    private static readonly string[] Donations = ["donation", "storageToPoints"];
    private static readonly string[] Membership = ["join", "leave", "rankChange", "kick"];
    private static readonly string[] Expenditure = ["expenditure"];
    private static readonly string[] Contests = ["contestStart", "constestEnd", "storageToContest"];

    /// <summary>
    /// Static, so the choice outlasts the window. All groups start as shown.
    /// </summary>
    public static bool FilterA { get; set; } = true;
    public static bool FilterB { get; set; } = true;
    public static bool FilterC { get; set; } = true;
    public static bool FilterD { get; set; } = true;

    public override void Open()
    {
        base.Open();
        (toggleFilterA.Value, toggleFilterB.Value, toggleFilterC.Value, toggleFilterD.Value) = (
            FilterA,
            FilterB,
            FilterC,
            FilterD
        );
    }

    private void OnClickSave()
    {
        (FilterA, FilterB, FilterC, FilterD) = (
            toggleFilterA.Value,
            toggleFilterB.Value,
            toggleFilterC.Value,
            toggleFilterD.Value
        );
        var filter = GuildManager.LogMessagesFilter;
        // The list names what is hidden, so it is emptied first and then takes the groups left
        // unchecked. With just FilterA off it holds join, leave, rankChange and kick; with all
        // four on it stays empty.
        filter.Clear();
        foreach (
            var (shown, kinds) in (ReadOnlySpan<(bool, string[])>)
                [(FilterC, Donations), (FilterA, Membership), (FilterB, Expenditure), (FilterD, Contests)]
        )
        {
            if (!shown)
                filter.AddRange(kinds);
        }
        // Follows the rebuilt list, so the new request goes out with the new filter in place.
        GUIGuildMessages.RefreshGuildLogs();
        Close();
    }
}
