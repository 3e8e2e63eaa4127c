/*
 * Shows one pet in a dialog: what it is called, what its kind earns, how many of that kind are
 * awake, and the price of a new name. Layout creates the widgets, and Initialize looks up the pet
 * and its settings, opens the window and writes every text afresh. The counts come from the pets
 * held at that moment, so the texts do not follow later changes until Initialize runs again.
 * Renaming is handed to GUIWildlifeQuestPetName, after which this window closes.
 */
using System.Globalization;
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>A pet's name, what its kind brings and how often, how many of them are awake, and its renaming.</summary>
internal sealed class GUIWildlifeQuestPetInfo : GUIBase
{
    private Label labelHead = null!;
    private Label labelDesc = null!;
    private Label labelProductionDesc = null!;
    private Label labelProduction = null!;
    private Label labelRenameDesc = null!;
    private Button buttonRename = null!;
    private ModelView preview = null!;

    /// <summary>The pet shown.</summary>
    public Pet? data { get; private set; }

    public Label LabelRenameCost => buttonRename.Price;

    public void Initialize(WildlifeQuestType petType, long petID)
    {
        // data is set before the check, but the window opens only when both the pet and the
        // settings of its kind are found.
        data = FindPet(petType, petID);
        if (data is not { } pet || PetConfig.Find(config => config.PetType == petType) is not { } config)
            return;

        Open();
        var isGatherer = petType == WildlifeQuestType.Unicorn;
        // Whole minutes, with halves going to the even number: an interval of 90 gives 1.5 and
        // becomes 2, and 150 gives 2.5 and also becomes 2. The rate below divides by this rounded
        // value, so it agrees with the minutes shown in the description.
        var minutes = MathF.Round(config.MoneyInterval / 60f, MidpointRounding.ToEven);
        // Unicorns are counted per look, since each look has its own name in the texts; other
        // kinds are counted together whatever their look.
        var all = ActualPets.FindAll(other =>
            other.PetType == petType && (!isGatherer || other.LookType == pet.LookType)
        );
        // SleepTime above zero means awake here; a pet at zero counts as asleep.
        var awake = all.Count(other => other.SleepTime > 0);
        var kind = PetPreview.KindName(petType);
        // A unicorn of look 2 uses the keys "unicorn2" and "unicorn_2_plural", while a dog uses
        // "dog" and "dog_plural". Only the plural key has an underscore before the look.
        var name = Texts.Get(isGatherer ? kind + pet.LookType : kind);
        var plural = Texts.Get(isGatherer ? $"{kind}_{pet.LookType}_plural" : kind + "_plural");

        labelHead.Text = name + " " + pet.Name;
        labelDesc.Text = Texts.Get(
            petType switch
            {
                WildlifeQuestType.Unicorn => "popup_petInfo_desc_pig",
                WildlifeQuestType.Dog => "popup_petInfo_desc_m",
                _ => "popup_petInfo_desc_f",
            },
            ("VARIABLE1", name),
            ("VARIABLE3", minutes),
            ("VARIABLE4", config.MoneyAmount)
        );

        // The key depends on both counts: 1 of 1 and 0 of 1 have their own wording, 1 of 5 takes
        // the "oneAwake" text, and 0 of 5 or 3 of 5 take the general one.
        var production = Texts.Get(
            ProductionDescKey(awake, all.Count),
            ("VARIABLE2", plural),
            ("VARIABLE5", awake),
            ("VARIABLE6", all.Count)
        );
        // Only the first booster building of this pet's type is used, so several of them still add
        // a single line. Without one, the text ends after the counts.
        if (
            BuildingManager.Buildings.OfType<BuildingBooster>().FirstOrDefault(lodge => lodge.type == petType) is
            { } booster
        )
            production +=
                "\n"
                + Texts.Get(
                    "popup_petInfo_productionBonusDesc",
                    ("VARIABLE1", Texts.Get(booster.Data.Name)),
                    ("VARIABLE2", BoosterMultiplier.ToString(CultureInfo.InvariantCulture))
                );
        labelProductionDesc.Text = production;

        labelProduction.Visible = !isGatherer;
        // Earnings per minute of all awake pets of the kind: an amount of 10 with 3 awake and 5
        // minutes gives 6. The invariant culture keeps a point as the decimal sign, so 2.5 reads
        // the same in each language.
        labelProduction.Text = Texts.With(
            awake == 1 ? "popup_petInfo_production_one" : "popup_petInfo_production",
            (config.MoneyAmount * awake / minutes).ToString(CultureInfo.InvariantCulture)
        );
        labelRenameDesc.Text = Texts.Get(
            "popup_petInfo_renameDesc",
            ("VARIABLE1", name),
            ("VARIABLE2", pet.Name),
            ("VARIABLE3", config.RenameCost)
        );
        buttonRename.ShowPrice(config.RenameCost, isMoney: false);
        if (PetPreview.OfPet(petType, pet.LookType) is { } model && petType != WildlifeQuestType.Deer)
            PetPreview.Show(preview, model, petType, pet.LookType);
    }

    public override void Close()
    {
        // Clearing data makes a later rename click do nothing but close.
        data = null;
        base.Close();
    }

    protected override Widget Layout()
    {
        var dialog = Theme.Dialog(
            null,
            close: nameof(Close),
            Prompt.Illustrated(preview = PetPreview.View(), labelDesc = Theme.Body().Verbatim()),
            Theme.Well(Column(labelProductionDesc = Theme.Caption(), labelProduction = Theme.Caption()).Gap(6)),
            Row(
                    labelRenameDesc = Theme.Caption().Verbatim().Wide(380),
                    buttonRename = Theme.Pay("popup_petInfo_rename", nameof(OnClickRename))
                )
                .Gap(16)
        );
        // The dialog is built without a title key because Initialize composes the heading from the
        // kind and the pet's own name; its title label is kept for that.
        labelHead = dialog.Title.Verbatim();
        return dialog;
    }

    /// <summary>The count of the pets awake, worded for one pet and for one of many.</summary>
    internal static string ProductionDescKey(int awake, int all) =>
        (awake, all) switch
        {
            (1, 1) => "popup_petInfo_productionDesc_onlyAwake",
            (_, 1) => "popup_petInfo_productionDesc_onlyAsleep",
            (1, _) => "popup_petInfo_productionDesc_oneAwake",
            _ => "popup_petInfo_productionDesc",
        };

    private void OnClickRename()
    {
        // The pet is handed over before Close, which sets data to null.
        if (data is { } pet)
            GameManager.GetGUIElement<GUIWildlifeQuestPetName>().Initialize(pet);
        Close();
    }
}
