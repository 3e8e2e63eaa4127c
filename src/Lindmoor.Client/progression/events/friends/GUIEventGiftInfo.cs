/*
 * Fills and opens the page of the gift event passed to Initialize. The text and the calendar
 * button are set anew on each call, while the pictures are set only once, through the atlas field
 * that GiftEventAtlas fills.
 */
namespace Lindmoor.Client;

/// <summary>
/// A gift event's page: how long presents can still be left on friends' farms, with the winter's pictures, and the
/// way on to the door calendar while there is one.
/// </summary>
internal sealed class GUIEventGiftInfo : GUIBase
{
    private Sprite spriteCharacter = null!;
    private Sprite spriteDecoration = null!;
    private Label labelDescription = null!;
    private Button buttonBuy = null!;
    private EventAtlas? atlas;

    public void Initialize(EventManager.GiftEvent shown)
    {
        Open();
        buttonBuy.Visible = CalendarManager.ActualCalendar is not null;
        // The text key comes from the event's name, so an event named "x" reads "x_info_desc". The
        // remaining time is written once per call and does not count down while the page stays
        // open.
        labelDescription.Text = Texts
            .Get(shown.Name + "_info_desc")
            .Replace("%%VARIABLE%%", EventManager.RemainingTime(shown.TimeRemaining));

        // As long as the atlas cannot be found, the pictures from Layout stay, and the next
        // Initialize tries again.
        GiftEventAtlas.ShowOnce(ref atlas, loaded =>
        {
            spriteCharacter.ShowIcon(loaded[GiftEventAtlas.Character]);
            spriteDecoration.ShowIcon(loaded[GiftEventAtlas.Decoration]);
        });
    }

    public void OnClickBuy()
    {
        Close();
        CalendarManager.OpenCalendar();
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "eventGift_info_head",
            close: nameof(Close),
            Theme.Well(
                Row(
                        spriteCharacter = Theme.Icon(GiftEventAtlas.SceneCharacter, 150),
                        labelDescription = Theme.Body().Wide(360).Left(),
                        spriteDecoration = Theme.Icon(GiftEventAtlas.SceneDecoration, 150)
                    )
                    .Gap(16)
                    .Pad(8, 2)
            ),
            Row(Theme.Plain("Okay", nameof(Close)), buttonBuy = Theme.Confirm("eventGift_info_buy", nameof(OnClickBuy)))
        );
}
