namespace Lindmoor.Client;

/// <summary>The two popups that nearly every caller wants. Their texts are already translated.</summary>
internal static class Popups
{
    public static void Notice(string text) => PopupManager.NewPopup(text, Texts.Get("Okay"));

    public static void Confirm(string question, Component target, string methodName) =>
        Ask(question, new(Texts.Get("Yes"), target, methodName));

    public static void Confirm(string question, Action onYes) => Ask(question, new(Texts.Get("Yes"), onYes));

    private static void Ask(string question, PopupManager.PopupButton yes) =>
        PopupManager.NewPopup(question, [yes, new(Texts.Get("No"))], PopupManager.QuestionTemplate);
}
