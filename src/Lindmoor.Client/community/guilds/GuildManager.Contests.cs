namespace Lindmoor.Client;

partial class GuildManager
{
    private const int ContestSynonyms = 18;

    /// <summary>While a window other than the guild's is open, the result waits this long between looks.</summary>
    private const float ResultRetrySeconds = 1;

    private const float ResultDelaySeconds = 10;

    /// <summary>
    /// "12. Wheat-Harvest Fair": the contest's number, its product and one of the synonyms for a contest, picked from the
    /// contest's id and tier so that every device names a contest alike.
    /// </summary>
    public static string GetGuildContestName(Contest contest)
    {
        if (ProductionManager.GetItem(contest.ItemID) is not { } item)
            return Texts.Get("unknown");

        Rng.Seed(contest.ID + contest.Tier);
        var synonym = Rng.Range(1, ContestSynonyms + 1);
        return $"{Texts.Plain(contest.CurrentContestID)}. {Texts.Get(item.Name)}-{Texts.Get($"contestSynonym{synonym}")}";
    }

    /// <summary>The way back to the contests tab, after the camera has returned from a jump to a building.</summary>
    public static void InitializeGuildContestsWindow()
    {
        ReturnsToContests = false;
        GameManager.SelectedBuilding = BuildingGuild.Instance.IfExists();
        GameManager.OpenGuildState();
        GUIGuild.Instance.Initialize(GUIGuild.GuildState.Contests);
    }

    /// <summary>
    /// Set by a jump from the contests to a building. Only then does the camera's return to where the guild window
    /// opened lead back to the contests; a window closed for any other reason stays closed.
    /// </summary>
    public static bool ReturnsToContests { get; set; }

    /// <summary>For a call by name after a camera flight.</summary>
    public void InitializeGuildContestsWindowNow() => InitializeGuildContestsWindow();

    /// <summary>Asks for the guild's last result once no other window is in the way; the result window shows it once.</summary>
    public static void ShowContestWonInfoDelayed()
    {
        if (Instance.Exists())
            Instance.Run(Instance.ShowContestResultWhenFree());
    }

    /// <summary>On the farm with a guild house, the contest tab's data are asked for with the guild state.</summary>
    public static void SendContestRequests()
    {
        if (!BuildingManager.Buildings.Exists(building => building.Data.Name == "guild"))
            return;

        GUIGuild.Panel<GUIGuildContests>()?.SetInstance();
        NetworkRequests.GetCurrentGuildContest();
        NetworkRequests.GetGuildContests();
    }

    private IEnumerable<Wait> ShowContestResultWhenFree()
    {
        yield return GuildWindowIsOpen ? Wait.Frame : Wait.Seconds(ResultDelaySeconds);
        while (GameManager.IsAnyWindowOpen && !GuildWindowIsOpen)
            yield return Wait.Seconds(ResultRetrySeconds);
        NetworkRequests.GetOwnLastGuildContestResult();
    }

    private static bool GuildWindowIsOpen => GUIGuild.Instance.Exists() && GUIGuild.Instance.IsOpen;
}
