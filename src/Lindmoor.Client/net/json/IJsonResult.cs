namespace Lindmoor.Client;

/// <summary>A decoded answer: an object or an array. Asking for the kind it is not is an invalid cast.</summary>
public interface IJsonResult
{
    JsonObject ToObject();

    JsonArray ToArray();

    string ToJson();
}
