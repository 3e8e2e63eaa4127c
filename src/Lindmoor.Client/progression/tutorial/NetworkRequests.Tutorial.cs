/*
 * Sends user__incTutorial, whose answer brings the step number to GetTutorialStepCallback.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetTutorialStep() => Send("user__incTutorial", NetworkCallbacks.GetTutorialStepCallback);
}
