using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>
/// Names an animal that is to stay, or renames a pet. Names are letters and digits; a deer whose naming is closed
/// stays without one.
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

    public TextInput InputName => inputName;

    public Button ButtonAccept => buttonAccept;

    /// <summary>Names the animal of the current quest.</summary>
    public void Initialize()
    {
        data = null;
        Open();
        inputName.Text = "";
        buttonAccept.Enabled = true;
        if (ActualWildlifeQuest is { } quest)
            Describe(quest.Type, quest.PetLookType);
    }

    public void Initialize(Pet pet)
    {
        data = pet;
        Open();
        inputName.Text = "";
        buttonAccept.Enabled = false;
        Describe(pet.PetType, pet.LookType);
    }

    public override void Close()
    {
        if (!Node.ActiveInScene)
            return;

        if (data is null && ActualWildlifeQuest is { Type: WildlifeQuestType.Deer })
            FinishQuestRequest(false, "");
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
        else
            FinishQuestRequest(true, name);
        base.Close();
        data = null;
    }

    private void Describe(WildlifeQuestType type, int look)
    {
        labelDescription.Text = Texts.Get("wildlifeQuestPetName_desc_" + PetPreview.Kind(type, look));
        if (PetPreview.OfPet(type, look) is { } name)
            PetPreview.Show(preview, name, type, look);
    }
}
