/*
 * Opens a fixed hint dialog with the deer as its picture; Layout assigns the preview that Open
 * hands to PetPreview, so it has to be built before then.
 */
namespace Lindmoor.Client;

/// <summary>The hint that an animal that stays needs a name.</summary>
internal sealed class GUIWildlifeQuestEnterName : GUIBase
{
    private ModelView preview = null!;

    public override void Open()
    {
        base.Open();
        PetPreview.Show(preview, PetPreview.Deer);
    }

    protected override Widget Layout() =>
        Theme.Dialog(
            "wildlifeQuestEnterName_head",
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), Theme.Body("wildlifeQuestEnterName_desc")),
            Theme.Confirm("Okay", nameof(Close))
        );
}
