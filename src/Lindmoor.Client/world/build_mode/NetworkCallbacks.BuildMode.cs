/*
 * Handles the server's answers to build-mode requests. Move, demolish and no-space answers are
 * passed to UpdateRepeatingData, while the refund answer only hands its two amounts to
 * BuildingManager.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void MoveBuildingCallback(IJsonResult response)
    {
        var answer = response.ToObject();

        // The server refused the place, so its farm replaces ours.
        if (answer.ContainsKey("warning"))
        {
            GameManager.CloseOpenWindow();
            NetworkRequests.GetFarmOverview();
            NetworkRequests.GetFarmBuildings();
        }

        // The key is only a signal here: its content is not read, and the gifts are requested
        // separately. A refused move can carry it too.
        if (answer.ContainsKey("gifts"))
            NetworkRequests.GetGifts();
        UpdateRepeatingData(answer);
    }

    public static void GetDestroyBuildingRefundAmountCallback(IJsonResult response)
    {
        var refunds = response.ToObject().GetObject("refunds");
        BuildingManager.GetDeleteRefundAmountCallback(refunds.GetInt("money"), refunds.GetInt("coins"));
    }

    public static void DestroyBuildingCallback(IJsonResult response) => UpdateRepeatingData(response.ToObject());

    public static void InformServerThatThereIsNoSpaceToPlaceCallback(IJsonResult response)
    {
        UpdateRepeatingData(response.ToObject());
        // This answer is itself read as the gift list, so no further request is sent.
        GetGiftsCallback(response);
    }
}
