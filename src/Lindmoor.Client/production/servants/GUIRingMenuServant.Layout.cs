/*
 * Builds the servant's place as three panels filling the same spot, with the boost plate over
 * their corner. Layout only fills the fields; Initialize in the other half of the class makes one
 * panel visible and writes the portraits and labels, so it needs the layout to have been built.
 */
namespace Lindmoor.Client;

partial class GUIRingMenuServant
{
    private const float PortraitSize = 84;

    private Widget objectNoServant = null!;
    private Widget objectAddServant = null!;
    private Widget objectHasServant = null!;
    private Sprite spriteNoServant = null!;
    private Sprite spriteAddServant = null!;
    private Sprite spriteHasServant = null!;
    private Label labelBoost = null!;
    private Label labelTimeRemaining = null!;
    private Label labelIdleServantCount = null!;

    protected override Widget Layout()
    {
        var idleCount = Theme.Badge().Anchored(Anchor.TopRight, 8, 8);
        // The whole badge goes into the assign panel below, but only its label changes later, so
        // the label alone is kept in a field.
        labelIdleServantCount = idleCount.Label;
        return Stack(
                objectNoServant = Place(
                        nameof(OnClickNoServant),
                        spriteNoServant = Portrait(),
                        Theme.Caption("servant_rent")
                    )
                    .With(Theme.Icon("slot_plus", 36).Anchored(Anchor.TopRight, 8, 8)),
                objectAddServant = Place(
                        nameof(OnClickAddServant),
                        spriteAddServant = Portrait(),
                        Theme.Caption("servant_assign")
                    )
                    .With(idleCount),
                objectHasServant = new Sprite("slot_busy")
                    .With(Column(spriteHasServant = Portrait(), labelTimeRemaining = Theme.Caption()).Gap(2))
                    .Pad(6)
                    .Filling(),
                Theme
                    .Plate(Row(Theme.Icon("time", 22), labelBoost = Theme.Outlined().FontSized(16)).Gap(2))
                    .Pad(6, 2)
                    .Anchored(Anchor.TopLeft, -14, 12)
            )
            .Sized(116, 128);
    }

    /// <summary>
    /// Made without an icon, since the kind of servant depends on the building; Initialize supplies
    /// it through ShowIcon.
    /// </summary>
    private static Sprite Portrait() => Theme.Icon(size: PortraitSize);

    /// <summary>
    /// Shared by the two panels that can be clicked. The handler goes in by name, hence nameof at
    /// the callers, which keeps the name in step when a handler is renamed. The panel of a working
    /// servant is a plain sprite and has no handler.
    /// </summary>
    private static Button Place(string handler, Sprite portrait, Label caption) =>
        new Button("slot_busy") { SoundKey = Theme.ClickSound }
            .Calling(handler)
            .With(Column(portrait, caption).Gap(2))
            .Pad(6)
            .Filling();
}
