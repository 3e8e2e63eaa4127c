namespace Lindmoor.Client;

partial class GUIJumpToNextBuilding
{
    private Toggle toggleAutomaticChangeOfField = null!;

    protected override Widget Layout() =>
        Theme.Dialog(
            "jumpToNextField_head",
            close: nameof(Close),
            Theme.Well(
                Row(
                    Theme.Icon(AtlasManager.BuildingIcon(StructureTypes.Field), 104),
                    Theme.Body("jumpToNextField_desc").Wide(340)
                )
            ),
            toggleAutomaticChangeOfField = Theme.Check(
                "jumpToNextField_always",
                nameof(ToggleAllowAutomaticChangeOfField)
            ),
            Row(Theme.Confirm("Yes", nameof(JumpToNextBuilding)), Theme.Plain("No", nameof(Close)))
        );
}
