namespace Lindmoor.Client;

/// <summary>The web page around a portal build of the game. A desktop window has none.</summary>
internal static class HostingPage
{
    /// <summary>Calls the page's function of the given name; set by a build that runs in a page.</summary>
    public static Action<string>? Bridge { get; set; }

    public static void Call(string function)
    {
        if (Bridge == null)
            Log.Warning($"There is no hosting page to call {function} in.");
        else
            Bridge(function);
    }
}
