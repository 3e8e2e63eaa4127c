/*
 * Turns the server's answers about the ship's customer into calls on WholesaleCustomerManager.
 * Serving, dismissing and skipping first set the ship in motion and then pass the same JSON to
 * GetWholesaleCustomerCallback, which stores the customer it describes.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetWholesaleCustomerCallback(IJsonResult result)
    {
        // Without the object the stored customer stays as it was; Initialize takes no null list.
        if (result.ToObject().OptionalObject("specialCustomer") is not { } customer)
            return;

        WholesaleCustomerManager.Initialize(
            ReturnItemList(customer.GetArray("items")),
            customer.GetInt("worth"),
            customer.GetInt("start"),
            customer.GetInt("end"),
            customer.GetFloat("expToMoney")
        );
    }

    public static void ServeWholesaleCustomerCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        AddItemChanges(answer);
        WholesaleCustomerManager.ServeCustomerCallback();
        GetWholesaleCustomerCallback(result);
        UpdateRepeatingData(answer);
    }

    public static void DismissWholesaleCustomerCallback(IJsonResult result)
    {
        WholesaleCustomerManager.DismissCustomerCallback();
        GetWholesaleCustomerCallback(result);
    }

    /// <summary>
    /// The manager stores this price before it opens the skip window, and later checks the player's
    /// diamonds against the stored number.
    /// </summary>
    public static void GetSkipWholesaleCustomerCooldownPriceCallback(IJsonResult result) =>
        WholesaleCustomerManager.OpenSkipCustomerCooldownWindowCallback(result.ToObject().GetInt("skipPrice"));

    public static void SkipWholesaleCustomerCooldownCallback(IJsonResult result)
    {
        WholesaleCustomerManager.SkipCustomerCooldownCallback();
        GetWholesaleCustomerCallback(result);
        UpdateRepeatingData(result.ToObject());
    }
}
