namespace Lindmoor.Client;

/// <summary>
/// The two popups that nearly every caller wants. Their texts are already translated; a verbatim one holds another
/// player's words, which are never read as markup.
/// </summary>
internal static class Popups
{
    public static void Notice(string text, bool verbatim = false) =>
        Verbatim(PopupManager.NewPopup(text, Texts.Get("Okay")), verbatim);

    public static void Confirm(
        string question,
        Component target,
        string methodName,
        string yesKey = "Yes",
        string noKey = "No",
        bool verbatim = false
    ) => Verbatim(Ask(question, new(Texts.Get(yesKey), target, methodName), noKey), verbatim);

    public static void Confirm(
        string question,
        Action onYes,
        string yesKey = "Yes",
        string noKey = "No",
        bool verbatim = false
    ) => Verbatim(Ask(question, new(Texts.Get(yesKey), onYes), noKey), verbatim);

    private static Popup Ask(string question, PopupManager.PopupButton yes, string noKey) =>
        PopupManager.NewPopup(question, [yes, new(Texts.Get(noKey))], PopupManager.QuestionTemplate);

    private static void Verbatim(Popup popup, bool verbatim)
    {
        if (verbatim)
            popup.Label.Markup = false;
    }
}
