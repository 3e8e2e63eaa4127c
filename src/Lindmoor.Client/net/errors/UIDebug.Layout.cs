/*
 * Lays the hidden log and the button that toggles it at the top of the screen. Both are kept
 * because UIDebug writes to the label and changes the button's height.
 */
namespace Lindmoor.Client;

partial class UIDebug
{
    public Label LogLabel { get; private set; } = null!;
    public Button ShowHideButton { get; private set; } = null!;

    protected override Widget Layout() =>
        Stack(
                LogLabel = Theme.Outlined().Verbatim().Wide(600).Anchored(Anchor.Top, 0, -90).Hidden(),
                ShowHideButton = Tap(nameof(ChangeActiveState))
                    .Sized(Theme.SmallestTarget, HandleHeight)
                    .Anchored(Anchor.Top)
            )
            .Filling();
}
