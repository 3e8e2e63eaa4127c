using System.Reflection;

namespace Lindmoor.Client.Util.Platform;

/// <summary>What the build says of the program.</summary>
internal static class ApplicationInfo
{
    public static string Identifier { get; } = Declared<AssemblyProductAttribute>().Product;

    /// <summary>Such as "1.4.27".</summary>
    public static string Version { get; } = Declared<AssemblyInformationalVersionAttribute>().InformationalVersion;

    private static T Declared<T>()
        where T : Attribute => typeof(ApplicationInfo).Assembly.GetCustomAttribute<T>()!;
}
