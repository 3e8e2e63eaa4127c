/*
 * Builds the question with its picture, toggle and two buttons. The toggle is kept in a field
 * because UpdateInfo writes the saved setting into it and its click handler reads the new value
 * back out.
 */
namespace Lindmoor.Client;

partial class GUIJumpToNextBuilding
{
    private Toggle toggleAutomaticChangeOfField = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "jumpToNextField_head",
            close: nameof(Close),
            Prompt.Illustrated(
                Prompt.Picture(AtlasManager.BuildingIcon(StructureTypes.Field)),
                Theme.Body("jumpToNextField_desc")
            ),
            toggleAutomaticChangeOfField = Theme.Check(
                "jumpToNextField_always",
                nameof(ToggleAllowAutomaticChangeOfField)
            ),
            Row(Theme.Plain("No", nameof(Close)), Theme.Confirm("Yes", nameof(JumpToNextBuilding)))
        );
}
