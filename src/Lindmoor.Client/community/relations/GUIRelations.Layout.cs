/*
 * Builds the tab buttons over the bottom panel, with the button to finish all visits above them,
 * and slides the whole in and out. Tab makes one button and records its highlight overlay; ShowTab
 * in the other half of the class later lights one overlay by its position in that list. The
 * entries of a tab are not built here but added to the bottom panel.
 */
namespace Lindmoor.Client;

partial class GUIRelations
{
    /// <summary>
    /// A position here must equal the matching Highlight constant. Tab appends, so the order of its
    /// calls decides: the third call, for received invitations, lands at 2, which is
    /// InvitesHighlight.
    /// </summary>
    private readonly List<Widget> TabActiveOverlays = [];

    private Badge labelOpenFriendInvites = null!;
    private Button buttonFinishAllVisits = null!;

    public Button ButtonFinishAllVisits => buttonFinishAllVisits;

    protected override Widget Layout()
    {
        // Starts the panel's height plus 80 below the resting place and ends at zero offset.
        var slide = new SlideTween
        {
            From = new(0, -GUIBottom.PanelHeight - 80),
            To = Vector2.Zero,
            Ease = Ease.Out,
        };
        OpensAndClosesWith(slide);

        // In the order of their highlights: friends, blocked, received, sent.
        var friends = Tab("hud_friends", "relations_tabFriends", nameof(ShowFriends));
        var blocked = Tab("blocked", "relations_tabIgnores", nameof(ShowIgnores));
        var received = Tab("invite_in", "relations_tabInbox", nameof(ShowPlayersInvite))
            .With(labelOpenFriendInvites = Theme.Badge().Anchored(Anchor.TopRight, 8, 8).Hidden());
        var sent = Tab("invite_out", "relations_tabOutbox", nameof(ShowPlayersOwnInvite));
        // Starts visible, but ShowTab hides it and ShowFriends alone shows it again.
        buttonFinishAllVisits = Theme.Premium("relations_finishAllVisits", nameof(OnClickFinishAllVisits)).Small();
        // Over the friends' tab, clear of the panel's title and of the head-up display on narrow screens.
        return Column(buttonFinishAllVisits, Row(friends, received, sent, blocked).Gap(2))
            .Aligned(x: Align.Start)
            .Gap(6)
            .Anchored(Anchor.BottomRight, -78, GUIBottom.PanelHeight - 28)
            .Animated(slide);
    }

    private Button Tab(string icon, string caption, string handler)
    {
        // Hidden until ShowTab picks it, so no tab is lit before the first one is shown.
        var overlay = new Sprite("tab_on").Filling().Hidden();
        TabActiveOverlays.Add(overlay);
        return new Button("tab") { SoundKey = Theme.ClickSound }
            .Calling(handler)
            .Sized(96, 80)
            .With(
                overlay,
                Column(Theme.Icon(icon, 46), Theme.Caption(caption).FontSized(16).Lines(1).Wide(90))
                    .Gap(0)
                    .Pad(0, 0, 0, 4)
            );
    }
}
