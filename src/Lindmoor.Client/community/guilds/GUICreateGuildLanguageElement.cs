/*
 * Shows one language as a tappable row and reports a tap to whoever filled the row.
 * InitializeCreateGuildLanguageButton sets language, callback, text and flag together, and can be
 * called again to reuse the row.
 */
namespace Lindmoor.Client;

/// <summary>One language of a drop-down: its flag and its name in the player's language.</summary>
internal sealed class GUICreateGuildLanguageElement : View
{
    private Label label = null!;
    private Sprite spriteFlag = null!;
    /// <summary>
    /// Does nothing until a callback is set, so OnClickElement needs no null check.
    /// </summary>
    private Action<string> chosen = _ => { };

    public string CurrentLanguage { get; private set; } = "";

    public void InitializeCreateGuildLanguageButton(string language, Action<string> onChosen)
    {
        CurrentLanguage = language;
        chosen = onChosen;
        label.TextKey = language;
        spriteFlag.Key = GuildManager.LanguageIcon(language);
    }

    protected override Widget Layout() =>
        Theme
            .CardButton(
                nameof(OnClickElement),
                Row(spriteFlag = Theme.Icon(null, 40), label = Theme.Caption().Lines(1).Left().Wide(170)).Gap(8)
            )
            .Pad(8, 2)
            .Tall(Theme.SmallestTarget + 4);

    private void OnClickElement() => chosen(CurrentLanguage);
}
