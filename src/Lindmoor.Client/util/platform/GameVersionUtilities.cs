using System.Globalization;

namespace Lindmoor.Client.Util.Platform;

internal static class GameVersionUtilities
{
    public static int GetMajorRelease() => Number(0);

    public static int GetMinorRelease() => Number(1);

    public static int GetCurrentBuildNumber() => Number(2);

    public static string GetGameRelease() => $"{Piece(0)}.{Piece(1)}";

    private static string Piece(int index) => ApplicationInfo.Version.Split('.')[index];

    private static int Number(int index) => int.Parse(Piece(index), CultureInfo.InvariantCulture);
}
