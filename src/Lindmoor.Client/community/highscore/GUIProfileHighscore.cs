using static Lindmoor.Client.HighscoreManager;

namespace Lindmoor.Client;

/// <summary>The ranking tab of the profile: a page of rows, the order, paging, and the way to a player's page.</summary>
internal sealed partial class GUIProfileHighscore : GUIBase
{
    /// <summary>So that a row of page turns asks the server once.</summary>
    private const float PageDelaySeconds = 0.5f;

    private const string NoNameSearched = "...";

    private readonly List<GUIHighscoreElement> highscoreElements = [];
    private bool isClicking;

    public IReadOnlyList<GUIHighscoreElement> Elements => highscoreElements;

    public override void Open()
    {
        base.Open();
        if (!Node.ActiveInScene)
            return;

        togglePoints.Value = Sorting == HighscoreSorting.Score;
        toggleCustomers.Value = Sorting == HighscoreSorting.Quests;
        toggleTasks.Value = Sorting == HighscoreSorting.Tasks;
        labelPlayerName.Text = PlayerNameSearched.Length > 0 ? PlayerNameSearched : NoNameSearched;
        inputPage.Initialize(new Callback(OnChangePage), CurrentPage + 1, MaxPages, 1);

        DestroyElements();
        foreach (var (index, row) in Highscore.Index())
        {
            var element = table.Add(new GUIHighscoreElement());
            element.Initialize(row, isOdd: index % 2 == 1);
            highscoreElements.Add(element);
        }
        Run(ScrollToSearched());
    }

    public override void Close()
    {
        DestroyElements();
        base.Close();
    }

    /// <summary>A page turn that was waiting dies with the tab, and must not keep the next opening from paging.</summary>
    protected override void OnDisable() => isClicking = false;

    private IEnumerable<Wait> ScrollToSearched()
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        var searched = highscoreElements.Find(row =>
            PlayerNameSearched.Length > 0 && row.PlayerName == PlayerNameSearched
        );
        if (searched is null)
            scrollView.ResetPosition();
        else
            scrollView.CenterOn(searched);
    }

    private void TogglePoints() => ChangeSorting(togglePoints, HighscoreSorting.Score);

    private void ToggleCustomers() => ChangeSorting(toggleCustomers, HighscoreSorting.Quests);

    private void ToggleTasks() => ChangeSorting(toggleTasks, HighscoreSorting.Tasks);

    // Setting the toggles from the order shown reports here too, and asks for nothing.
    private static void ChangeSorting(Toggle toggle, HighscoreSorting sorting)
    {
        if (toggle.Value && sorting != Sorting)
            Initialize(sorting, 0);
    }

    private void OnChangePage()
    {
        if (inputPage.ActualValue > 0 && !isClicking)
            Run(TurnPage());
    }

    private IEnumerable<Wait> TurnPage()
    {
        isClicking = true;
        yield return Wait.RealSeconds(PageDelaySeconds);
        Initialize(inputPage.ActualValue - 1);
        yield return Wait.Frame;
        isClicking = false;
    }

    private void OnClickSearch() => SearchPlayer();

    private void OnClickJump() => Initialize(GameManager.Player.Name);

    private void DestroyElements()
    {
        foreach (var row in highscoreElements)
            row.Node.Destroy();
        highscoreElements.Clear();
    }
}
