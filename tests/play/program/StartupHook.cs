using Lindmoor.Play.Tests;

/// <summary>The runtime calls this, by its name, in a program that is started with this assembly as its start-up hook.</summary>
internal static class StartupHook
{
    public static void Initialize() => Overlay.Painting += new Onlooker().Look;
}
