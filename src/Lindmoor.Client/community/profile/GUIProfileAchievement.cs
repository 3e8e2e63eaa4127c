/*
 * Opening the page, choosing a page number and changing the filter all lead to JumpToPage, which
 * stores the page and restarts the Rebuild routine. After a short wait Rebuild picks the list for
 * the current filter, limits the page to what that list holds, and fills the rows.
 */
namespace Lindmoor.Client;

/// <summary>Pages through the achievements: all of them, the next level of each, or the finished ones.</summary>
internal sealed partial class GUIProfileAchievement : GUIBase
{
    public const int ElementsPerPage = 6;

    /// <summary>
    /// JumpToPage stops the pending routine, so several changes within this time end in one
    /// rebuild.
    /// </summary>
    private const float SettleSeconds = 0.25f;

    private AchievementToggleState achievementToggleState;
    private int actualPage = 1;
    private Routine? rebuild;

    public enum AchievementToggleState
    {
        All,
        Next,
        Finished,
    }

    /// <summary>
    /// True from the start of Rebuild to its end, the wait included. OnChangePage is ignored
    /// meanwhile, so setting up inputPage inside the routine cannot start another rebuild.
    /// </summary>
    private bool IsInitializing => rebuild is { IsDone: false };

    public override void Open()
    {
        base.Open();
        achievementElements.HideAll();
        JumpToPage(actualPage);
        AchievementManager.Refresh();
    }

    public int ActualPage => actualPage;

    public void JumpToPage(int page)
    {
        // The page is kept even when the node is inactive and no routine starts; Open passes it in
        // again.
        actualPage = page;
        rebuild?.Stop();
        if (Node.ActiveInScene)
            rebuild = Run(Rebuild());
    }

    private IEnumerable<Wait> Rebuild()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        var achievements = achievementToggleState switch
        {
            AchievementToggleState.Finished => AchievementManager.GetOnlyFinishedAchievements(),
            AchievementToggleState.Next => AchievementManager.GetOnlyNextAchievements(),
            _ => AchievementManager.Achievements,
        };
        // Rounds up: 13 achievements give (13 + 5) / 6 = 3 pages. An empty list still counts as
        // one page, which keeps actualPage at 1 or above and the skip below from going negative.
        var maxPages = Math.Max(1, (achievements.Count + ElementsPerPage - 1) / ElementsPerPage);

        // The popup counts its page in the whole list, which a filter may have shortened.
        actualPage = Math.Min(actualPage, maxPages);
        labelWarning.Visible = achievements.Count == 0;
        inputPage.Initialize(new Callback(OnChangePage), actualPage, maxPages, 1);
        achievementElements.Show(achievements.Skip(ElementsPerPage * (actualPage - 1)), (row, achievement) =>
            row.Initialize(achievement)
        );
    }

    private void OnChangePage()
    {
        if (!IsInitializing)
            JumpToPage(inputPage.ActualValue);
    }

    private void OnClickToggleDisplay()
    {
        var (next, finished) = (toggleDisplayNextAchievements, toggleDisplayFinishedAchievements);
        if (next.Value && finished.Value)
        {
            // The one that goes off reports back here, and finds the other alone.
            (Toggle.Current == next ? finished : next).Value = false;
            return;
        }

        achievementToggleState =
            next.Value ? AchievementToggleState.Next
            : finished.Value ? AchievementToggleState.Finished
            : AchievementToggleState.All;
        // A new filter means a different list, so paging starts over.
        JumpToPage(1);
    }
}
