/*
 * Layout names the parts and OnCreate looks them up by those names, so a name changed in one must
 * change in the other. OnCreate then sets the switch from the preferences, and from there on
 * OnToggleChanged saves each new value.
 */
namespace Lindmoor.Client;

/// <summary>
/// A small dialog with one switch: whether adverts may be chosen for the player. It finds its parts by their names, and
/// keeps the choice in the preferences.
/// </summary>
internal sealed class TarmelPrivacyAdHandler : View
{
    public const string NonPersonalizedKey = "Tarmel.AdmobAdsNonPersonalized";

    private Toggle toggle = null!;

    protected override Widget Layout() =>
        Theme.Sheet(
            Row(Theme.Switch().Named("NonPersonalizedAds"), Theme.Body().Wide(420).Named("Label")).Gap(12),
            Theme.Confirm("Okay").Named("btn_Close")
        );

    protected override void OnCreate()
    {
        toggle = Part<Toggle>("NonPersonalizedAds");
        // No callback is attached while the stored value is set, so filling the switch cannot
        // reach OnToggleChanged as if the player had tapped it.
        toggle.Change.Clear();
        // A missing key, or text that is not a boolean, leaves the switch off.
        toggle.Value = bool.TryParse(Preferences.GetString(NonPersonalizedKey, "false"), out var stored) && stored;
        toggle.Change.Add(new Callback(this, nameof(OnToggleChanged)));

        var entry = TarmelVideoAdHandler.UsesFirstTable ? TarmelVideoAdHandler.FirstTableEntry() : null;
        // The label stays empty once the video window has moved the consent dialog to the second
        // table, or if the first has no entry for the language.
        Part<Label>("Label").Text = entry?.NonPersonalizedAds ?? "";

        var close = Part<Button>("btn_Close");
        close.Click.Add(new Callback(this, nameof(OnClickClose)));
    }

    private void OnToggleChanged()
    {
        // ToString gives "True" or "False" while the default is "false", hence the comparison that
        // ignores case; TryParse reads either form.
        var value = toggle.Value.ToString();
        if (
            string.Equals(Preferences.GetString(NonPersonalizedKey, "false"), value, StringComparison.OrdinalIgnoreCase)
        )
            return;

        Preferences.SetString(NonPersonalizedKey, value);
        Preferences.Save();
    }

    private void OnClickClose() => Node.Destroy();

    private T Part<T>(string name)
        where T : Widget =>
        Node.GetAllInChildren<T>().FirstOrDefault(part => part.Node.Name == name)
        ?? throw new InvalidOperationException($"The privacy dialog has no {typeof(T).Name} named {name}.");
}
