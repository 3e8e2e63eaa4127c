/*
 * Passes the step number in the server's answer to TutorialManager.SetTutorial.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetTutorialStepCallback(IJsonResult response) =>
        TutorialManager.SetTutorial(response.ToObject().GetInt("tutorial"));
}
