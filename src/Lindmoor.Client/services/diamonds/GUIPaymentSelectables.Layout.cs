/*
 * Builds the dialog of four toggles, one for each possible choice, and the button that confirms
 * the pick. Each toggle holds an icon for a building and a set of hidden figure pictures; Fill and
 * ShowPackage decide which of them is seen.
 */
namespace Lindmoor.Client;

partial class GUIPaymentSelectables
{
    private const int Choices = 4;
    private const int ToggleGroup = 3;

    private Label labelDescription = null!;
    private Toggle[] toggles = null!;
    private PaymentItemsNPCs[] spriteNPCs = null!;
    private Button buttonChoose = null!;

    protected override Widget Layout()
    {
        // Has to come before the toggles, because Choice puts the pictures of its slot into the
        // toggle it makes.
        spriteNPCs =
        [
            .. Enumerable.Range(0, Choices).Select(_ => new PaymentItemsNPCs([.. NPCPictureKeys().Select(Picture)])),
        ];
        toggles = [.. Enumerable.Range(0, Choices).Select(Choice)];
        return Theme.Dialog(
            "popup_paymentSelectBonus_head",
            close: nameof(Close),
            labelDescription = Theme.Body().Wide(600),
            Theme.Well(Row(toggles).Gap(18).Pad(8)),
            Theme.Note("popup_paymentSelectBonus_hint"),
            buttonChoose = Theme.Confirm("popup_paymentSelectBonus_choose", nameof(OnClickChoose))
        );
    }

    /// <summary>
    /// The position in this list is the figure's number, by which ShowPackage picks the picture: 0
    /// is "pig", 1 to 4 are the portraits of those numbers.
    /// </summary>
    private static IEnumerable<string> NPCPictureKeys() =>
        ["pig", .. Enumerable.Range(1, NPCPictures - 1).Select(ServantKinds.Portrait)];

    private static Sprite Picture(string key) => Theme.Icon(key, 100).Hidden();

    private Toggle Choice(int slot)
    {
        var mark = Theme.Icon("check", 40).Anchored(Anchor.TopRight, -6, -6);
        var toggle = new Toggle("slot")
        {
            Mark = mark,
            Group = ToggleGroup,
            SoundKey = Theme.ClickSound,
        };
        toggle.Change.Bind(nameof(OnToggle));
        toggle.Icon = Theme.Icon(null, 110);
        return toggle.Sized(150).With([toggle.Icon, .. spriteNPCs[slot].Pictures, mark]);
    }
}
