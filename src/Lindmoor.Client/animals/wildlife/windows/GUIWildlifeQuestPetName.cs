using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>
/// Names an animal that is to stay, or renames a pet. Names are letters and digits; a deer whose naming is closed
/// stays without one. The window acts only for the visitor it was opened for: once that one is answered, the next
/// visitor may arrive while the window is still on its way out.
/// </summary>
internal sealed class GUIWildlifeQuestPetName : GUIBase
{
    /// <summary>The server takes no longer names.</summary>
    private const int LongestName = 20;

    private Label labelDescription = null!;
    private TextInput inputName = null!;
    private Button buttonAccept = null!;
    private ModelView preview = null!;

    /// <summary>The pet that is renamed, or none while a new animal is named.</summary>
    public Pet? data { get; private set; }

    /// <summary>The visitor that is named, until its name or its closing has been sent.</summary>
    private WildlifeQuest? named;

    public TextInput InputName => inputName;

    public Button ButtonAccept => buttonAccept;

    /// <summary>Names the animal of the current quest.</summary>
    public void Initialize()
    {
        data = null;
        named = ActualWildlifeQuest;
        Open();
        inputName.Text = "";
        buttonAccept.Enabled = true;
        if (ActualWildlifeQuest is { } quest)
            Describe(quest.Type, quest.PetLookType);
    }

    public void Initialize(Pet pet)
    {
        data = pet;
        named = null;
        Open();
        inputName.Text = "";
        buttonAccept.Enabled = false;
        Describe(pet.PetType, pet.LookType);
    }

    public override void Close()
    {
        // On its way out it has already answered for its visitor, and the next one may have come meanwhile.
        if (!IsOpen)
            return;

        if (data is null && StillNamed() is { Type: WildlifeQuestType.Deer })
            FinishQuestRequest(false, "");
        named = null;
        data = null;
        base.Close();
    }

    internal static char Validate(string text, int position, char typed) => char.IsLetterOrDigit(typed) ? typed : '\0';

    protected override Widget Layout()
    {
        inputName = Theme.Input("wildlifeQuestPetName_placeholder").Wide(360);
        inputName.Limit = LongestName;
        inputName.Filter = Validate;
        inputName.Change.Set(new Callback(this, nameof(CheckButtonState)));
        return Theme.Dialog(
            "wildlifeQuestPetName_head",
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDescription = Theme.Body()),
            inputName,
            buttonAccept = Theme.Confirm("wildlifeQuestPetName_btn", nameof(OnClickAccept))
        );
    }

    private void CheckButtonState()
    {
        if (data is { } pet)
            buttonAccept.Enabled = inputName.Text.Length > 0 && inputName.Text != pet.Name;
    }

    private void OnClickAccept()
    {
        var name = inputName.Text;
        if (name.Length == 0)
        {
            GameManager.GetGUIElement<GUIWildlifeQuestEnterName>().Open();
            return;
        }

        if (data is { } pet)
            RenamePet(pet.PetType, pet.ID, name);
        else if (StillNamed() is not null)
            FinishQuestRequest(true, name);
        named = null;
        base.Close();
        data = null;
    }

    /// <summary>
    /// The visitor this window names, while it is still the current one. The same visitor may have come back in a
    /// new record, read again from a later answer; a waiting next visitor is never it.
    /// </summary>
    private WildlifeQuest? StillNamed() =>
        ActualWildlifeQuest is { } current
        && named is { } quest
        && (
            current == quest
            || current.Type == quest.Type
                && current.PetLookType == quest.PetLookType
                && current is { IsRunning: true, StartTime: <= 0 }
        )
            ? current
            : null;

    private void Describe(WildlifeQuestType type, int look)
    {
        labelDescription.Text = Texts.Get("wildlifeQuestPetName_desc_" + PetPreview.Kind(type, look));
        if (PetPreview.OfPet(type, look) is { } name)
            PetPreview.Show(preview, name, type, look);
    }
}
