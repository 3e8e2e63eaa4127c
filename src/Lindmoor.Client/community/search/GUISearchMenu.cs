/*
 * Runs the search dialog: a typed name or the wish for suggestions goes out through SearchManager,
 * and the answer comes back to ShowPlayers, which replaces the rows. Open reads the search mode,
 * so the mode has to be set before the window opens. Each row is held twice, as a widget in the
 * grid and as an entry in searchMenuItems, and the two must be kept in step.
 */
namespace Lindmoor.Client;

/// <summary>Looks players up by name, and in the friends search also suggests some.</summary>
internal sealed partial class GUISearchMenu : GUIBase
{
    private const int ShortestName = 3;

    /// <summary>More rows than anyone reads through.</summary>
    private const int MostRows = 50;

    private readonly List<GUISearchMenuItem> searchMenuItems = [];

    public IReadOnlyList<GUISearchMenuItem> Items => searchMenuItems;

    public override void Open()
    {
        var suggesting = SearchManager.ActualSearchMode == SearchManager.SearchMode.Friends;
        ButtonSuggestFriends.Visible = LabelSuggestFriendsDescription.Visible = suggesting;
        LabelError.Visible = false;
        InputField.Text = "";
        base.Open();
    }

    public override void Close()
    {
        DestroyElements();
        base.Close();
    }

    public void SearchPlayer()
    {
        // "ab" is refused here without asking the server, while "abc" is sent.
        if (InputField.Text.Length >= ShortestName)
        {
            SearchManager.SearchPlayersRequest(InputField.Text);
            return;
        }

        // The error is shown where the rows lie, so rows of an earlier search have to go first.
        DestroyElements();
        ShowError("popup_search_minimumStringLength");
    }

    public void ShowPlayers(List<RelationsManager.RelatedPlayer> players)
    {
        DestroyElements();
        LabelSuggestFriendsDescription.Visible = false;
        if (players.Count == 0)
        {
            ShowError("popup_search_noEntriesFound");
            return;
        }

        // Of 60 players, the first 50 get a row, with indexes 0 to 49; the second, fourth and so
        // on count as odd.
        foreach (var (index, player) in players.Take(MostRows).Index())
        {
            var row = ScrollViewGrid.Add(new GUISearchMenuItem());
            row.Initialize(player, isOdd: index % 2 == 1);
            searchMenuItems.Add(row);
        }
        LabelError.Visible = false;
        scrollView.ResetPosition();
    }

    public void DestroyElements()
    {
        // The list is what leads back to the widgets, so they are destroyed before it is cleared.
        foreach (var row in searchMenuItems)
            row.Node.Destroy();
        searchMenuItems.Clear();
    }

    /// <summary>Names hold letters, digits and "_"; anything else typed is dropped.</summary>
    internal static char Validate(string text, int position, char typed) =>
        char.IsLetterOrDigit(typed) || typed == '_' ? typed : '\0';

    // In the place of the invitation to search, which would lie under it.
    private void ShowError(string key)
    {
        LabelSuggestFriendsDescription.Visible = false;
        LabelError.Text = Texts.Get(key);
        LabelError.Visible = true;
    }

    private void OnClickFriendSuggestions() => SearchManager.GetRandomSearchSuggestionRequest();

    private void OnClickClose() => SearchManager.ClickClose();
}
