/*
 * Builds the dialog of presents with a fixed set of rows, which the two Initialize methods fill or
 * hide. Layout fills both lists as it composes the tree, so they are empty before it runs. With 4
 * presents, rows 0 to 3 are shown and rows 4 and 5 hidden.
 */
namespace Lindmoor.Client;

partial class GUIEventGiftOverview
{
    // One for each present the server offers, an event's own among them.
    private const int Presents = 6;

    private readonly List<Label> labelsDiscount = [];
    private readonly List<GUIEventGiftOverviewElement> eventGiftOverviewElements = [];
    private Label labelInactiveInfo = null!;
    private Sprite spriteCharacter = null!;
    private Widget discount = null!;

    public IReadOnlyList<GUIEventGiftOverviewElement> Elements => eventGiftOverviewElements;

    protected override Widget Layout()
    {
        var list = Column().Gap(8);
        for (var i = 0; i < Presents; i++)
            eventGiftOverviewElements.Add(list.Add(new GUIEventGiftOverviewElement()));
        // Added before the dialog is composed, because labelsDiscount[0] is read there.
        labelsDiscount.Add(Theme.Heading().FontSized(30).Lines(1));

        // The list and the inactive text share one place in the Stack, so Initialize has to hide
        // the one when it shows the other.
        return Theme.Dialog(
            "eventGift_overview_head",
            close: nameof(Close),
            Row(
                    spriteCharacter = Prompt.Picture(GiftEventAtlas.SceneCharacter),
                    Column(
                            Theme.Body("eventGift_overview_desc"),
                            discount = Row(Theme.Caption("eventGift_overview_discount"), labelsDiscount[0]).Gap(10)
                        )
                        .Gap(6)
                        .Wide(420)
                )
                .Gap(12),
            Theme.Well(Stack(list, labelInactiveInfo = Theme.Body("eventGift_overview_inactive"))).Pad(10).Wide(640)
        );
    }
}
