/*
 * Opens the entry window for a contest and fills it once the buffs on offer are known. Initialize
 * keeps the contest, shows the loading text and sends the request; UpdateBuffOptions later finds
 * the window through the static instance, which OnAttach sets, and makes one element for each way
 * to enter.
 */
namespace Lindmoor.Client;

/// <summary>Enters a contest, with one of the buffs that the guild cash can buy or without.</summary>
internal sealed partial class GUIGuildContestParticipation : GUIBase
{
    private static GUIGuildContestParticipation? instance;

    private readonly List<GUIGuildContesBonusElement> currentBonusElements = [];
    private GuildManager.Contest currentContest = null!;

    public IReadOnlyList<GUIGuildContesBonusElement> Options => currentBonusElements;

    public void Initialize(GuildManager.Contest contest)
    {
        currentContest = contest;
        Open();
        spriteContestItem.ShowIcon(AtlasManager.ItemIcon(contest.ItemID));
        labelContestName.Text = Texts.Get("guildContest_participateDesc", ("CONTEST", contest.Name));
        // The old choices go before the request, so none made for an earlier contest can be picked
        // while loading.
        ClearBuffs();
        labelLoading.Visible = true;
        labelLoading.Text = Texts.Get("guildContest_loadingBuff");
        NetworkRequests.GetGuildContestBuffOptions();
    }

    /// <summary>Without any buff on offer there is no way to enter either.</summary>
    public static void UpdateBuffOptions(List<GuildManager.ContestBuff> buffs)
    {
        if (!instance.Exists())
            return;

        var window = instance;
        window.ClearBuffs();
        if (buffs.Count == 0)
        {
            window.labelLoading.Text = Texts.Get("guildContest_noBuffs");
            return;
        }

        window.labelLoading.Visible = false;
        // The null put at the end becomes the choice without a buff: two buffs give three
        // elements, that one last.
        foreach (var buff in (GuildManager.ContestBuff?[])[.. buffs, null])
        {
            var option = window.gridBonus.Add(new GUIGuildContesBonusElement());
            option.Initialize(buff, window.currentContest);
            window.currentBonusElements.Add(option);
        }
        window.scrollViewBonus.ResetPosition();
    }

    /// <summary>
    /// Destroys the nodes before emptying the list that leads to them. UpdateBuffOptions calls this
    /// too, so a second set of offers replaces the first instead of adding to it.
    /// </summary>
    public void ClearBuffs()
    {
        foreach (var option in currentBonusElements)
            option.Node.DestroyNow();
        currentBonusElements.Clear();
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        instance = this;
    }
}
