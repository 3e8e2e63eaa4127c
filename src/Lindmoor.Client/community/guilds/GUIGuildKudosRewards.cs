/*
 * Requests the kudos rewards when the tab is initialized and shows them as a grid of elements.
 * Initialize clears the old elements and sends the request; the static UpdateRewards takes the
 * list, finds the attached tab through the shared instance, makes an element for each reward and
 * adds them to the grid in LadderOrder. The tab must have been attached first, as both static
 * updates do nothing without an instance.
 */
namespace Lindmoor.Client;

/// <summary>The rewards tab: the ladder of gifts that the player's kudos buy, loaded each time the tab is chosen.</summary>
internal sealed partial class GUIGuildKudosRewards : GUIGuildPanel
{
    private readonly List<GUIGuildKudosRewardsElement> currentRewards = [];

    private static GUIGuildKudosRewards? instance;

    public IReadOnlyList<GUIGuildKudosRewardsElement> Rewards => currentRewards;

    private static int Kudos => GuildManager.Me?.KudosSpent ?? 0;

    public override GUIGuild.GuildState State => GUIGuild.GuildState.Rewards;

    public override void Initialize()
    {
        labelLoadingRewards.Visible = true;
        labelLoadingRewards.Text = Texts.Get("guildRewards_loading");
        labelKudos.Text = Texts.Number(Kudos);
        DestroyRewards();
        NetworkRequests.GetGuildKudosRewards();
    }

    public static void UpdateKudos()
    {
        // A hidden tab can be passed over because Initialize writes the number again.
        if (instance.Exists() && instance.Node.ActiveInScene)
            instance.labelKudos.Text = Texts.Number(Kudos);
    }

    public static void UpdateRewards(List<GuildManager.KudosReward> rewards)
    {
        if (!instance.Exists())
            return;

        instance.labelLoadingRewards.Visible = rewards.Count == 0;
        if (rewards.Count == 0)
        {
            instance.labelLoadingRewards.Text = Texts.Get("guildRewards_nothingFound");
            return;
        }

        // A second list may come without Initialize in between; without this the grid would hold
        // the elements of both.
        instance.DestroyRewards();
        // ToList runs the selector at once, so currentRewards follows the ladder and not the
        // grid's order. The last step is also found here, by its place in the ladder, since the
        // element added last to the grid may be another.
        var elements = rewards
            .Select(
                (reward, index) =>
                {
                    var element = new GUIGuildKudosRewardsElement().Named(Texts.Plain(index));
                    instance.currentRewards.Add(element);
                    return (element, reward, isLast: index == rewards.Count - 1);
                }
            )
            .ToList();
        foreach (var index in LadderOrder(elements.Count))
        {
            var (element, reward, isLast) = elements[index];
            instance.gridRewards.Add(element);
            element.Initialize(reward, isLast);
        }
        instance.scrollviewRewards.ResetPosition();
    }

    /// <summary>
    /// The grid fills a column at a time, two to a column; this order puts the first half of the ladder along the top
    /// line and the second half along the bottom one.
    /// </summary>
    internal static IEnumerable<int> LadderOrder(int count)
    {
        // Rounded up, so an odd count gives the top line the extra step. A count of 5 gives a half
        // of 3 and the order 0, 3, 1, 4, 2: columns 0 over 3, 1 over 4, and 2 alone. A count of 0
        // yields nothing.
        var half = (count + 1) / 2;
        for (var index = 0; index < half; index++)
        {
            yield return index;
            if (index + half < count)
                yield return index + half;
        }
    }

    public override void UpdateGuild() => UpdateKudos();

    protected override void OnAttach()
    {
        base.OnAttach();
        instance = this;
    }

    private void DestroyRewards()
    {
        foreach (var element in currentRewards)
            element.Node.DestroyNow();
        currentRewards.Clear();
    }

    private void OnClickInfo() => Popups.Notice(Texts.Get("guildRewards_infoKudos", ("KUDOS", Texts.Plain(Kudos))));
}
