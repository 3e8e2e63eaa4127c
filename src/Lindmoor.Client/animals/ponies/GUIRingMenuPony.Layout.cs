/*
 * Builds the pony ring menu: a recipe ring with paging, a tray at the bottom with the production
 * slots and a link to the ride board, and a backdrop that closes it.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuPony
{
    // As many as a stable has slots at its highest level; those it has not reached stay empty.
    private const int SlotCount = 4;

    private RecipeRing ring = null!;

    public IReadOnlyList<GUIRingMenuRecipe> RingMenuRecipes => ring.Buttons;
    internal GUIRingMenuPonyProduction[] ringMenuProductions = null!;
    /// <summary>
    /// The first two drop areas belong to the first two production slots and the third to the ring,
    /// so SlotCount must stay at 2 or more.
    /// </summary>
    private Sprite spriteDropArea1 => ringMenuProductions[0].DropArea;
    private Sprite spriteDropArea2 => ringMenuProductions[1].DropArea;
    private Sprite spriteDropArea3 => ring.DropArea;

    protected override Widget Layout()
    {
        // One tween serves both the opening and closing and the stack returned below, so both
        // places must keep using this same object.
        var fade = new AlphaTween { From = 0, Duration = 0.15f };
        OpensAndClosesWith(fade);
        ringMenuProductions = Slots.Make(SlotCount, () => new GUIRingMenuPonyProduction());
        ring = new RecipeRing(previous: Handler(nameof(PageDown)), next: Handler(nameof(PageUp)));
        var tray = Row([
                .. ringMenuProductions,
                Theme.Round(PonyPictures.Ride(1), nameof(OnClickPonyBoardLinker), Tone.Gold).Sized(84),
            ])
            .Gap(14)
            .Pad(0, 0, 0, 34)
            .Anchored(Anchor.Bottom);
        return Stack(Theme.Backdrop(nameof(OnClickClose)), new RingShade(), tray, ring).Animated(fade);
    }
}
