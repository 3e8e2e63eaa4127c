/*
 * Fills the bottom panel with the entries of one tab and lights that tab. Initialize refreshes the
 * badge and the price, then shows the tab in OpenTab; the tab buttons call the same Show methods.
 * Each of those goes through ShowTab, which switches the scroll view, clears the old entries and
 * adds the new ones, and then sets the header and any extra entries. The player lists belong to
 * RelationsManager, while relationsElements holds the entries now in the panel, which Close
 * removes.
 */
using static Lindmoor.Client.RelationsManager;

namespace Lindmoor.Client;

/// <summary>
/// The tabs over the bottom panel in which the friends, the invitations either way and the blocked players are listed.
/// Every opening and every tab builds the entries anew.
/// </summary>
internal sealed partial class GUIRelations : GUIBase
{
    /// <summary>
    /// These numbers are for OpenTab and differ from the highlights: the blocked players are tab 3
    /// but highlight 1.
    /// </summary>
    public const int FriendsTab = 0;
    public const int InvitesTab = 1;
    public const int OwnInvitesTab = 2;
    public const int IgnoresTab = 3;

    /// <summary>More would make the panel slow to build and to drag.</summary>
    public const int MostElements = 75;

    private const int FriendsHighlight = 0;
    private const int IgnoresHighlight = 1;
    private const int InvitesHighlight = 2;
    private const int OwnInvitesHighlight = 3;
    /// <summary>
    /// The friends have a scroll view to themselves; the other three tabs share this one.
    /// </summary>
    private const int ListScrollView = 0;
    private const int FriendsScrollView = 1;

    private readonly List<GUIRelationsElement> relationsElements = [];

    /// <summary>The tab that the next <see cref="Initialize"/> shows; then it is the friends again.</summary>
    public int OpenTab { get; set; }

    public IReadOnlyList<GUIRelationsElement> Elements => relationsElements;

    private static GUIBottom Panel => GameManager.GetGUIElement<GUIBottom>();

    public void Initialize()
    {
        labelOpenFriendInvites.Label.Text = Texts.Plain(OpenFriendInvites);
        // With no open invitation the badge disappears instead of showing 0.
        labelOpenFriendInvites.Visible = OpenFriendInvites > 0;
        buttonFinishAllVisits.Price.Text = Texts.Plain(FinishAllVisitsCost);
        // A number that matches none of the three cases falls to the friends, as FriendsTab does.
        switch (OpenTab)
        {
            case IgnoresTab:
                ShowIgnores();
                break;
            case OwnInvitesTab:
                ShowPlayersOwnInvite();
                break;
            case InvitesTab:
                ShowPlayersInvite();
                break;
            default:
                ShowFriends();
                break;
        }
        // Reset only after use, so a tab chosen by ReloadOnTab holds for a single opening.
        OpenTab = FriendsTab;
    }

    private void OnClickFinishAllVisits() => OfferToFinishAllVisits();

    public override void Close()
    {
        // The entries hang in the bottom panel and not in this window, so they have to be removed
        // separately.
        DestroyElements();
        base.Close();
    }

    public void ShowFriends()
    {
        ShowTab(FriendsScrollView, FriendsHighlight, PlayersFriend, GUIRelationsElement.RelationsElementMode.Friend);
        // Counts the whole list, not just the entries shown, and a null list as 0. With 10 slots
        // and 4 friends, 6 places to add a friend follow; with more friends than slots the number
        // is negative and the loop adds none.
        var freeSlots = RelationsManager.Slots - (PlayersFriend?.Count ?? 0);
        for (var i = 0; i < freeSlots; i++)
            AddElement(GUIRelationsElement.RelationsElementMode.AddFriend, null);
        AddElement(GUIRelationsElement.RelationsElementMode.AddSlot, null);
        Panel.ChangeHeader(Texts.Get("relations_head"));

        // Visiting is what the friends are for; on the other tabs, or with nobody to visit, the button would only crowd
        // the panel's title.
        buttonFinishAllVisits.Visible = PlayersFriend is { Count: > 0 };
    }

    public void ShowPlayersInvite()
    {
        ShowTab(ListScrollView, InvitesHighlight, PlayersInvite, GUIRelationsElement.RelationsElementMode.Invite);
        Panel.ChangeHeader(Texts.Get("relations_headInbox"));
        WarnWhenEmpty(PlayersInvite, "relations_noInbox");
    }

    public void ShowPlayersOwnInvite()
    {
        ShowTab(
            ListScrollView,
            OwnInvitesHighlight,
            PlayersOwnInvite,
            GUIRelationsElement.RelationsElementMode.OwnInvite
        );
        Panel.ChangeHeader(Texts.Get("relations_headOutbox"));
        WarnWhenEmpty(PlayersOwnInvite, "relations_noOutbox");
    }

    public void ShowIgnores()
    {
        // The place to block someone is added after the list, so this tab has an entry even with
        // nobody blocked and needs no warning.
        ShowTab(ListScrollView, IgnoresHighlight, PlayersBlock, GUIRelationsElement.RelationsElementMode.Ignore);
        AddElement(GUIRelationsElement.RelationsElementMode.AddIgnore, null);
        Panel.ChangeHeader(Texts.Get("relations_headIgnores"));
    }

    private static void WarnWhenEmpty(List<RelatedPlayer>? players, string key)
    {
        // The pattern treats a null list like an empty one.
        if (players is not { Count: > 0 })
            Panel.ChangeWarning(Texts.Get(key));
    }

    private void ShowTab(
        int scrollView,
        int highlight,
        List<RelatedPlayer>? players,
        GUIRelationsElement.RelationsElementMode mode
    )
    {
        // Must come before the entries are added, since AddElementsToTable is not told which
        // scroll view to use.
        Panel.ChangeScrollView(scrollView);
        // Hidden for whichever tab comes; ShowFriends decides on it afterwards, so it must set the
        // button after calling ShowTab.
        buttonFinishAllVisits.Visible = false;
        DestroyElements();
        foreach (var (index, overlay) in TabActiveOverlays.Index())
            overlay.Visible = index == highlight;
        InstantiateElements(players, mode);
    }

    private void InstantiateElements(List<RelatedPlayer>? players, GUIRelationsElement.RelationsElementMode mode)
    {
        // The limit applies to players only: the places that ShowFriends and ShowIgnores add come
        // on top of it.
        foreach (var player in (players ?? []).Take(MostElements))
            AddElement(mode, player);
    }

    private void AddElement(GUIRelationsElement.RelationsElementMode mode, RelatedPlayer? player)
    {
        var element = new GUIRelationsElement();
        Panel.AddElementsToTable(element.Node, center: false);
        // Comes after Node has been used, because Initialize writes to widgets that the entry's
        // Layout creates.
        element.Initialize(mode, player);
        relationsElements.Add(element);
    }

    // The shop shares the panel, and leaves its tiles there.
    private void DestroyElements()
    {
        foreach (var element in relationsElements)
            element.Node.Destroy();
        // Without this the next call would destroy the same nodes again, and Elements would still
        // list entries that are gone.
        relationsElements.Clear();
        ShopManager.DestroyAllShopElements();
    }
}
