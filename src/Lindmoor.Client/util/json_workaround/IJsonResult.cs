namespace Lindmoor.Client.Util.JsonWorkaround;

/// <summary>An object or an array. Asked for the form that it does not have, it gives null.</summary>
internal interface IJsonResult
{
    JsonObject? ToObject();

    JsonArray? ToArray();
}
