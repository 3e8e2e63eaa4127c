/*
 * Turns the server's answers about the plane's customer into calls on PeriodicCustomerManager. The
 * answers to serving, dismissing and skipping go through two steps: the manager first sends the
 * plane off or brings it in, then GetPeriodicCustomerCallback reads the next customer from the
 * same JSON.
 */
namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    public static void GetPeriodicCustomerCallback(IJsonResult result)
    {
        if (result.ToObject().OptionalObject("periodicCustomer") is not { } customer)
        {
            // Null items disable the manager and clear the last order, whereas the ship's callback
            // leaves its state alone when the object is absent.
            PeriodicCustomerManager.InitializeCallback(null, 0, 0, 0, 0);
            return;
        }

        PeriodicCustomerManager.InitializeCallback(
            ReturnItemList(customer.GetArray("items")),
            customer.GetInt("worth"),
            customer.GetInt("start"),
            customer.GetInt("end"),
            customer.GetFloat("expToMoney")
        );
    }

    public static void ServePeriodicCustomerCallback(IJsonResult result)
    {
        var answer = result.ToObject();
        AddItemChanges(answer);
        // Leave has to come before the next customer is read, because SetCustomer then calls
        // Anchor or AtHome on the same plane.
        PeriodicCustomerManager.ServeCustomerCallback();
        GetPeriodicCustomerCallback(result);
        UpdateRepeatingData(answer);
    }

    public static void DismissPeriodicCustomerCallback(IJsonResult result)
    {
        PeriodicCustomerManager.DismissCustomerCallback();
        GetPeriodicCustomerCallback(result);
    }

    public static void GetSkipPeriodicCustomerCooldownPriceCallback(IJsonResult result) =>
        PeriodicCustomerManager.OpenSkipCustomerCooldownWindowCallback(result.ToObject().GetInt("skipPrice"));

    public static void SkipPeriodicCustomerCooldownCallback(IJsonResult result)
    {
        PeriodicCustomerManager.SkipCustomerCooldownCallback();
        GetPeriodicCustomerCallback(result);
        UpdateRepeatingData(result.ToObject());
    }
}
