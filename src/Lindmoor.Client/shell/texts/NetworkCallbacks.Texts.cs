/*
 * Hands the translations in the server's answer to TranslationManager; an answer without them
 * changes nothing.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetTranslationCallback(IJsonResult response)
    {
        var answer = response.ToObject();
        if (answer.OptionalObject("translations") is { } texts)
            TranslationManager.Initialize(texts, answer.ArrayOrEmpty("mobileLinks"));
    }
}
