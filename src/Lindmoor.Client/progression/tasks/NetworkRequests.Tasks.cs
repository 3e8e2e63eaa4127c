/*
 * Sends the player's task actions to the server, each paired with the NetworkCallbacks method that
 * reads its answer. Finishing, cancelling and skipping the wait go through SendAndHoldTaps, the
 * two queries through Send.
 */
namespace Lindmoor.Client;

partial class NetworkRequests
{
    public static void GetCurrentTask() => Send("task__getCurrentTasks", NetworkCallbacks.GetCurrentTaskCallback);

    public static void FinishTask(int taskID) =>
        SendAndHoldTaps("task__finishTask", NetworkCallbacks.FinishTaskCallback, ("taskID", taskID));

    /// <summary>
    /// Cancelling is task__skipTask on the server; skipping the wait is task__skipTaskTimer.
    /// </summary>
    public static void CancelTaskRequest(int taskID) =>
        SendAndHoldTaps("task__skipTask", NetworkCallbacks.CancelTaskCallback, ("taskID", taskID));

    public static void GetTaskTimerCost(int taskID) =>
        Send("task__getTaskTimerCost", NetworkCallbacks.GetTaskTimerCostCallback, ("taskID", taskID));

    public static void SkipTaskTimer(int taskID) =>
        SendAndHoldTaps("task__skipTaskTimer", NetworkCallbacks.SkipTaskTimerCallback, ("taskID", taskID));
}
