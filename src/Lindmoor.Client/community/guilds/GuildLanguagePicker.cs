namespace Lindmoor.Client;

/// <summary>
/// The guild's language: a button with the chosen flag and name that opens a list of every language, in the order of
/// their names in the player's own language.
/// </summary>
internal sealed class GuildLanguagePicker(Action<string> chosen) : View
{
    private const float ListHeight = 230,
        PickerWidth = 280;

    private readonly List<GUICreateGuildLanguageElement> listLanguageButton = [];
    private Label labelLanguage = null!;
    private Sprite spriteLanguage = null!;
    private Sprite spriteArrow = null!;
    private Widget spriteDropDownMenu = null!;
    private ScrollView scrollviewLanguages = null!;
    private Widget gridLanguages = null!;

    public string CurrentLanguage { get; private set; } = "";

    public bool IsOpen => spriteDropDownMenu.Visible;

    public IReadOnlyList<GUICreateGuildLanguageElement> Entries => listLanguageButton;

    /// <summary>Shows the language as chosen, and closes the list.</summary>
    public void Show(string language)
    {
        CurrentLanguage = language;
        labelLanguage.TextKey = language;
        spriteLanguage.Key = GuildManager.LanguageIcon(language);
        Collapse();
    }

    public void Collapse()
    {
        spriteDropDownMenu.Visible = false;
        spriteArrow.Key = "Arrow_Down";
    }

    /// <summary>Once in the life of the window: the order follows the names the player reads.</summary>
    public void BuildEntries()
    {
        if (listLanguageButton.Count > 0)
            return;

        foreach (var language in GuildManager.Languages.OrderBy(Texts.Get, StringComparer.CurrentCulture))
        {
            var entry = gridLanguages.Add(new GUICreateGuildLanguageElement());
            entry.InitializeCreateGuildLanguageButton(language, chosen);
            listLanguageButton.Add(entry);
        }
    }

    protected override Widget Layout() =>
        Stack(
            Theme
                .CardButton(
                    nameof(OnClickSelectLanguage),
                    Row(
                            spriteLanguage = Theme.Icon(null, 40),
                            labelLanguage = Theme.Caption().Lines(1).Left().Wide(170),
                            spriteArrow = Theme.Icon("Arrow_Down", 26)
                        )
                        .Gap(8)
                )
                .Pad(8, 2)
                .Tall(Theme.SmallestTarget + 8)
                .Wide(PickerWidth)
                .Named("LanguageButton"),
            // On a panel of its own, the list lies over the fields and buttons below it.
            spriteDropDownMenu = new Panel(Layer.Popups)
                .With(
                    Theme
                        .Well(scrollviewLanguages = Theme.Scroll(gridLanguages = Column().Gap(3)).Tall(ListHeight))
                        .Wide(PickerWidth)
                        .Blocking()
                        .Anchored(Anchor.TopLeft, 0, -(Theme.SmallestTarget + 12))
                )
                .Hidden()
        );

    private void OnClickSelectLanguage()
    {
        if (IsOpen)
        {
            Collapse();
            return;
        }

        spriteDropDownMenu.Visible = true;
        spriteArrow.Key = "Arrow_Up";
        scrollviewLanguages.ResetPosition();
    }
}
