namespace Lindmoor.Client;

/// <summary>The two popups that nearly every caller wants. Their texts are already translated.</summary>
internal static class Popups
{
    public static void Notice(string text) => PopupManager.NewPopup(text, Texts.Get("Okay"));

    public static void Confirm(
        string question,
        Component target,
        string methodName,
        string yesKey = "Yes",
        string noKey = "No"
    ) => Ask(question, new(Texts.Get(yesKey), target, methodName), noKey);

    public static void Confirm(string question, Action onYes, string yesKey = "Yes", string noKey = "No") =>
        Ask(question, new(Texts.Get(yesKey), onYes), noKey);

    private static void Ask(string question, PopupManager.PopupButton yes, string noKey = "No") =>
        PopupManager.NewPopup(question, [yes, new(Texts.Get(noKey))], PopupManager.QuestionTemplate);
}
