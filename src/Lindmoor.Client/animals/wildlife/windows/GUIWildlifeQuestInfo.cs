/*
 * Fills the dialog from the current quest on opening, with heading, text and model all chosen by
 * the animal's type and look.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>Says what the visiting animal is and what it wants.</summary>
internal sealed class GUIWildlifeQuestInfo : GUIBase
{
    private Label labelHead = null!;
    private Label labelDesc = null!;
    private ModelView preview = null!;

    public override void Open()
    {
        base.Open();
        if (ActualWildlifeQuest is not { } quest)
            return;

        // The kind ends both text keys, so each kind PetPreview returns needs a heading and a
        // description under these prefixes.
        var kind = PetPreview.Kind(quest.Type, quest.PetLookType);
        labelHead.Text = Texts.Get("wildlifeQuestInfo_head_" + kind);
        labelDesc.Text = Texts.Get("wildlifeQuestInfo_desc_" + kind);
        // Without a model name the preview isn't updated, though the texts are.
        if (PetPreview.OfQuest(quest.Type, quest.PetLookType) is { } name)
            PetPreview.Show(preview, name, quest.Type, quest.PetLookType);
    }

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDesc = Theme.Body()),
            Theme.Confirm("Okay", nameof(Close))
        );
        labelHead = dialog.Title;
        return dialog;
    }
}
