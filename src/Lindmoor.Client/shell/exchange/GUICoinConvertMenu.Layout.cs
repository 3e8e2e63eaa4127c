/*
 * Builds the exchange window with a fixed grid of 3 by 2 cards, made before any package is known.
 * A card given an index past the last package hides itself.
 */
namespace Lindmoor.Client;

partial class GUICoinConvertMenu
{
    private const int Columns = 3;
    private const int Rows = 2;

    private GUICoinConvertItem[] coinsConvertItemList = null!;

    protected override Widget Layout()
    {
        coinsConvertItemList = [.. Enumerable.Range(0, Columns * Rows).Select(_ => new GUICoinConvertItem())];
        return Theme.Dialog(
            "coinConvert_head",
            close: nameof(OnClickClose),
            Theme.Body("coinConvert_desc"),
            Theme.Well(new Grid(Columns, cellWidth: 0, cellHeight: 0).With(coinsConvertItemList))
        );
    }
}
