namespace Lindmoor.Client;

partial class GUIChoosePony
{
    // Two stables of two ponies fill a row; more would not be fed and ridden in one look.
    private const int Entries = 6;

    internal GUIChoosePonyElement[] ponyElements = null!;
    internal Button buttonStartRide = null!;

    protected override Widget Layout()
    {
        ponyElements = Slots.Make(Entries, () => new GUIChoosePonyElement());
        return Theme.Dialog(
            "ponyBoard_choosePony_head",
            close: nameof(OnClickClose),
            Column(
                    Theme.Body("ponyBoard_choosePony_desc"),
                    Theme.Well(new Grid(columns: 3, cellWidth: 0, cellHeight: 0).Gap(12).With(ponyElements)),
                    Row(Spacer(), buttonStartRide = Theme.Confirm("ponyBoard_startRide", nameof(OnClickStartRide)))
                )
                .Gap(12)
        );
    }
}
